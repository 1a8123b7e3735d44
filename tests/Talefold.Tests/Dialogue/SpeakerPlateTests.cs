using Talefold.Dialogue;
using Talefold.Platform.Skeletal;
using Talefold.Stage;
using Talefold.Tests.Stage;
using static Talefold.Tests.TestSupport.Lines;

namespace Talefold.Tests.Dialogue;

public sealed class SpeakerPlateTests
{
    private const string Manifest = """
        {"characters":{"1":{"speaker":["Iris"]},"2":{"speaker":["Theo"]},"3":{"speaker":["June","June Pascoe"]}}}
        """;

    // One scene, line by line: where the plate stands and who is dimmed (by colour, never by alpha).
    public static TheoryData<int, PlateSide, int[]> Steps => new()
    {
        { 1, PlateSide.Left, [] },            // Iris enters on the left while she speaks
        { 2, PlateSide.Right, [1] },          // Theo enters on the right
        { 3, PlateSide.Left, [2] },           // Iris again, no stage change
        { 4, PlateSide.Middle, [] },          // the player has no figure
        { 5, PlateSide.Middle, [] },          // a voice off stage
        { 6, PlateSide.Middle, [1, 2] },      // June steps into the middle under a second speaker name
        { 7, PlateSide.Middle, [] },          // narration: no plate moves, no one dims
        { 8, PlateSide.Left, [3] },           // Iris speaks as Theo leaves: he is no longer a listener
        { 9, PlateSide.Right, [] },           // Theo has faded out; his name has no figure, June has the middle: the free side
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void The_plate_stands_over_the_speakers_figure_and_the_listeners_dim(int line, PlateSide side, int[] dimmed)
    {
        using var stage = new StageFixture(Manifest,
            Camera(),
            Line(speaker: "Iris", text: "Here.", charId: 1, position: 3, distance: 1),
            Line(speaker: "Theo", text: "And me.", charId: 2, position: 1, distance: 1),
            Line(speaker: "Iris", text: "Good."),
            Line(speaker: "<myname>", text: "Hello both."),
            Line(speaker: "Mr Hobb", text: "From the hall."),
            Line(speaker: "June Pascoe", text: "Coffee!", charId: 3, position: 2, distance: 1),
            Line(speaker: "Narrator", text: "The kettle sings."),
            Line(speaker: "Iris", text: "He's off.", charId: 2, expression: "<"),
            Line(speaker: "Theo", text: "Bye.", charId: 0),
            Line(special: "complete"));
        var game = stage.Game;
        var speaker = game.App.Scene.Speaker;
        // The first spoken line shows as the chapter opens.
        game.Run(1.2f);
        for (var i = 1; i < line; i++)
        {
            game.Advance();
            game.Run(1.2f);
        }
        Assert.Equal(line, game.GM.curIdx);
        if (line != 7) Assert.Equal(side, speaker.PlateSide);
        else Assert.False(speaker.nameObj.ActiveSelf);
        foreach (var figure in StageFigures.OnStage(stage.Stage))
        {
            var color = figure.Body.GetComponent<SkeletalGraphic>()!.Color;
            Assert.Equal(1.0f, color.A);
            if (dimmed.Contains(figure.Id)) Assert.Equal(StageFigures.ListenerTint, color.R);
            else Assert.Equal(1.0f, color.R);
        }
        Assert.Equal(line switch { 1 => 1, 2 or 3 or 4 or 5 or 8 or 9 => 2, _ => 3 }, StageFigures.OnStage(stage.Stage).Count);
    }

    [Fact]
    public void The_plate_keeps_its_inset_mirrored_on_the_right_and_centres_in_the_middle()
    {
        using var stage = new StageFixture();
        var speaker = stage.Game.App.Scene.Speaker;
        var plate = speaker.nameObj;
        var box = speaker.Object;
        box.SetActive(true);
        var boxRect = box.WorldRect;
        speaker.PlacePlate(PlateSide.Left);
        var left = plate.WorldRect;
        speaker.PlacePlate(PlateSide.Right);
        var right = plate.WorldRect;
        speaker.PlacePlate(PlateSide.Middle);
        var middle = plate.WorldRect;
        var leftInset = left.TopLeft.X - boxRect.TopLeft.X;
        var rightInset = boxRect.TopLeft.X + boxRect.Size.X - (right.TopLeft.X + right.Size.X);
        Assert.True(leftInset > 0);
        Assert.Equal(leftInset, rightInset, 2);
        Assert.Equal(boxRect.TopLeft.X + boxRect.Size.X / 2, middle.TopLeft.X + middle.Size.X / 2, 2);
        Assert.Equal(left.TopLeft.Y, right.TopLeft.Y);
    }
}
