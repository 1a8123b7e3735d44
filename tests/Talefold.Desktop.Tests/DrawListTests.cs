/*
 * Tests what DrawList collects from a World and when two lists count as the same frame. Page
 * builds a small scene and returns a new DrawList from each Build, so a test can take a list,
 * alter the page and compare it with a second one. Change applies the alteration that a name in
 * Changes stands for. Other tests check the order of the items, that rebuilding allocates nothing,
 * and how a field's text is drawn.
 */
using System.Numerics;
using Talefold.Desktop.Drawing;
using Talefold.Platform.Scene;
using Talefold.Platform.Skeletal;
using Talefold.Platform.Ui;
using Color = Talefold.Platform.Ui.Color;

namespace Talefold.Desktop.Tests;

/// <summary>The frame's draw list and the rule that a frame is presented only when the list changed.</summary>
public class DrawListTests
{
    /// <summary>A page with a picture, a bar, a typing label, a faded group, a skeleton and a focused field.</summary>
    private sealed class Page
    {
        public readonly World World = new();
        public readonly Image Picture, Bar;
        public readonly Label Line;
        public readonly SceneObject Group;
        public readonly SkeletalGraphic Arm;
        public readonly InputField Field;

        public Page()
        {
            var root = World.AddRoot(new SceneObject("Canvas") { Stretch = true });
            // The order in which children are added is the order the list is expected to have:
            // A_still_page_keeps_its_list_from_frame_to_frame reads the bar at index 1 and the
            // line at index 2, so moving a child here breaks it.
            Picture = root.AddChild(new SceneObject("Back") { Stretch = true }).AddComponent(new Image { Picture = "Assets/Background/a" });
            Bar = root.AddChild(new SceneObject("Bar") { Size = new Vector2(300, 20) }).AddComponent(new Image { FillAmount = 0.5f });
            Group = root.AddChild(new SceneObject("Box") { Size = new Vector2(600, 200) });
            Line = Group.AddChild(new SceneObject("Line") { Stretch = true }).AddComponent(new Label { Text = "Hello there", VisibleLength = 3 });
            Arm = root.AddChild(new SceneObject("Arm")).AddComponent(new SkeletalGraphic(ArmSkeleton.Data()));
            var fieldObject = root.AddChild(new SceneObject("Name") { Size = new Vector2(400, 80) });
            var text = fieldObject.AddChild(new SceneObject("Text") { Stretch = true }).AddComponent(new Label());
            Field = fieldObject.AddComponent(new InputField { TextLabel = text });
            World.Start();
        }

        /// <summary>
        /// A new list per call keeps the earlier frame intact for SameAs; rebuilding one list would
        /// leave nothing to compare with.
        /// </summary>
        public DrawList Build()
        {
            var list = new DrawList();
            list.Build(World);
            return list;
        }
    }

    public static TheoryData<string> Changes => new()
    {
        "label text", "typing length", "picture", "fill amount", "colour", "group alpha", "position", "skeleton pose",
        "hidden object", "field text", "caret blink",
    };

    /// <summary>
    /// A name added to Changes needs a case here as well. Without one the page stays as it was and
    /// the theory fails for that name.
    /// </summary>
    private static void Change(Page p, string what)
    {
        switch (what)
        {
            // The new text has the same length and the same first three letters, and VisibleLength
            // stays 3, so the list must differ by the whole text and not just by the letters
            // shown.
            case "label text": p.Line.Text = "Hello where"; break;
            case "typing length": p.Line.VisibleLength = 4; break;
            case "picture": p.Picture.Picture = "Assets/Background/b"; break;
            case "fill amount": p.Bar.FillAmount = 0.6f; break;
            case "colour": p.Line.Color = Color.FromHex("#FF0000"); break;
            case "group alpha": p.Group.GroupAlpha = 0.5f; break;
            // The group has no graphic of its own, so the height going from 200 to 210 reaches the
            // list through the stretched line inside it.
            case "position": p.Group.Size = new Vector2(600, 210); break;
            case "skeleton pose":
                // The bone starts at 90 degrees in ArmSkeleton. Its world transform is recomputed
                // after the turn so that the new angle is in the pose when the list is built.
                p.Arm.Skeleton.FindBone("arm")!.Rotation = 45;
                p.Arm.Skeleton.UpdateWorldTransform();
                break;
            case "hidden object": p.Bar.Object.SetActive(false); break;
            case "field text": p.Field.Text = "Wren"; break;
            case "caret blink": p.World.Step(DrawList.CaretBlink + 0.01f); break; // into the hidden half of the blink
        }
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void Each_visible_change_changes_the_list(string what)
    {
        var p = new Page();
        // Focus comes before the first list so that the caret is already in it; the caret blink
        // case then sees it disappear.
        p.Field.Focus();
        var before = p.Build();
        Change(p, what);
        Assert.False(p.Build().SameAs(before), $"a change of {what} left the frame as it was");
    }

    [Fact]
    public void A_still_page_keeps_its_list_from_frame_to_frame()
    {
        // The field is left without focus, so no blinking caret can make the two lists differ.
        var p = new Page();
        var first = p.Build();
        p.World.Step(0.016f);
        Assert.True(p.Build().SameAs(first));
        // What is drawn, in order: back, bar, line, arm; the empty field draws nothing yet.
        Assert.Equal([DrawKind.Picture, DrawKind.Picture, DrawKind.Text, DrawKind.Skeleton], first.Items.ToArray().Select(i => i.Kind));
        Assert.Equal("Hello there", first[2].Text);
        Assert.Equal(3, first[2].Visible);
        Assert.Equal(0.5f, first[1].Fill);
    }

    [Fact]
    public void Building_the_list_of_a_still_page_allocates_nothing()
    {
        var p = new Page();
        // With text set, the field's own drawing is part of what is measured.
        p.Field.Text = "Wren";
        var list = new DrawList();
        list.Build(p.World); // first build: arrays and quad buffers are made
        // The counter covers this thread alone, so tests running on other threads do not disturb
        // it. A single allocation in any of the 100 rebuilds would make the difference more than
        // 0.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++) list.Build(p.World);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_field_draws_its_own_text_in_place_of_the_label_and_dots_when_masked()
    {
        var p = new Page();
        p.Field.Text = "abc";
        p.Field.Masked = true;
        var list = p.Build();
        // Three letters give three bullets, so the mask keeps the length of the text. The next
        // check makes sure that the plain text is in no item at all.
        Assert.Contains(list.Items.ToArray(), i => i.Kind == DrawKind.Text && i.Text == "\u2022\u2022\u2022");
        Assert.DoesNotContain(list.Items.ToArray(), i => i.Text == "abc");
    }
}
