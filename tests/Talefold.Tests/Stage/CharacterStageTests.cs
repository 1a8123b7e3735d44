/*
 * Tests how story lines place, fade and animate the characters on stage. A line goes to
 * ShowCharacterAnimation, or two lines to ShowDoubleCharacter; a placed character gets a slot, an
 * offset and a scale at once and fades in from alpha 0, while its expression waits for a delay
 * timer. Track 0 of a skeleton holds the looping idle animation and track 1 the expression.
 * StageFixture supplies the cast and reads back slots, tracks and warnings, and game time moves
 * only when a test runs frames.
 */
using System.Numerics;
using Talefold.Stage;

namespace Talefold.Tests.Stage;

public sealed class CharacterStageTests
{
    /// <summary>
    /// Worked through for position 2, distance 2: slot 3 - 2 = 1, and the second entries give
    /// offset 22 and scale 0.5. The row with 0 and 0 counts as 1 and 1, so it matches the first
    /// row.
    /// </summary>
    [Theory]
    // position, distance -> slot, offset x, scale: slot is 3 - position, entry distance - 1 of the position's list
    // and of the scales (read from pos1), 0 taken as 1
    [InlineData(1, 1, 2, 11f, 1.5f)]
    [InlineData(1, 2, 2, 12f, 0.5f)]
    [InlineData(2, 2, 1, 22f, 0.5f)]
    [InlineData(3, 1, 0, 31f, 1.5f)]
    [InlineData(0, 0, 2, 11f, 1.5f)]
    public void A_new_character_is_placed_by_position_and_distance_and_fades_in(int position, int distance, int slot, float x, float scale)
    {
        using var f = new StageFixture();
        f.Stage.ShowCharacterAnimation(StageFixture.Line(1, position, distance, "smile"));

        var o = f.Charac(1);
        Assert.True(o.ActiveSelf);
        Assert.Equal(slot, f.SlotOf(1));
        Assert.Equal(x, o.LocalPosition.X);
        Assert.Equal(new Vector3(scale, scale, scale), o.LocalScale);
        // No frame has run yet, so the placement is complete while the fade has not moved and the
        // expression is only pending.
        Assert.Equal(0f, f.Graphic(1).Color.A);
        Assert.Same(o, f.Stage.curselCharac);
        Assert.True(f.Stage.IsExpressionPending);
        Assert.Null(f.Track(1, 1));
    }

    [Theory]
    [InlineData(1 / 30f)]
    [InlineData(1 / 60f)]
    [InlineData(1 / 144f)]
    public void The_expression_follows_the_fade_in_after_at_least_three_quarters_of_a_second(float dt)
    {
        // Steps one frame at a time to catch the frame in which the expression appears. It may
        // come late by at most that one frame, and the 2 s limit ends the loop if it never comes.
        using var f = new StageFixture();
        var start = f.Now;
        f.Stage.ShowCharacterAnimation(StageFixture.Line(1, 1, 1, "smile"));
        while (f.Track(1, 1) == null && f.Now - start < 2f) f.Game.Frames(1, dt);

        Assert.InRange(f.Now - start, CharacterViewController.ExpressionDelay, CharacterViewController.ExpressionDelay + dt + 1e-4f);
        // Idle starts no later than the expression. It loops, while the expression plays once and
        // holds.
        Assert.Equal("idle", f.Track(1, 0));
        Assert.False(f.Graphic(1).AnimationState.GetCurrent(1)!.Loop);
        Assert.True(f.Graphic(1).AnimationState.GetCurrent(0)!.Loop);
        Assert.Equal(1f, f.Graphic(1).Color.A);
    }

    [Fact]
    public void An_active_character_on_a_line_without_position_or_distance_stays_and_changes_expression_at_once()
    {
        using var f = new StageFixture();
        f.Enter(1, position: 1, distance: 1);
        var idle = f.Graphic(1).AnimationState.GetCurrent(0);

        // One zero is enough to make this a staying line: position 2 is ignored because distance
        // is 0, so slot 2 and offset 11 from the entrance remain. With no fade to wait for, the
        // expression is set directly.
        f.Stage.ShowCharacterAnimation(StageFixture.Line(1, position: 2, distance: 0, expression: "sad"));

        Assert.Equal(2, f.SlotOf(1));
        Assert.Equal(11f, f.Charac(1).LocalPosition.X);
        Assert.Equal("sad", f.Track(1, 1));
        // The idle loop is never restarted by a later expression.
        Assert.Same(idle, f.Graphic(1).AnimationState.GetCurrent(0));
        Assert.False(f.Stage.IsExpressionPending);
    }

    [Fact]
    public void A_fully_shown_character_jumps_without_a_fade_but_one_still_fading_in_fades_again()
    {
        using var f = new StageFixture();
        f.Enter(1);
        f.Stage.ShowCharacterAnimation(StageFixture.Line(1, 3, 2, "sad"));
        // Position 3 gives slot 0, and distance 2 takes the second offset of that position, 32.
        // Alpha stays 1, so there is no timer and the expression is already set.
        Assert.Equal((0, 32f), (f.SlotOf(1), f.Charac(1).LocalPosition.X));
        Assert.Equal(1f, f.Graphic(1).Color.A);
        Assert.Equal("sad", f.Track(1, 1));
        Assert.False(f.Stage.IsExpressionPending);

        f.Stage.ShowCharacterAnimation(StageFixture.Line(2, 1, 1));
        // A few frames leave character 2 partly visible. Placing it again in that state starts
        // over from alpha 0 instead of jumping.
        f.Game.Frames(3);
        Assert.InRange(f.Graphic(2).Color.A, 0.01f, 0.99f);
        f.Stage.ShowCharacterAnimation(StageFixture.Line(2, 2, 1, "smile"));
        Assert.Equal(0f, f.Graphic(2).Color.A);
        Assert.Equal(1, f.SlotOf(2));
        Assert.True(f.Stage.IsExpressionPending);

        // Fully shown means an alpha of exactly 1: a hair below still counts as fading in.
        f.Game.Run(1f);
        f.Graphic(1).Color = f.Graphic(1).Color.WithAlpha(0.9999f);
        f.Stage.ShowCharacterAnimation(StageFixture.Line(1, 1, 1, "smile"));
        Assert.Equal(0f, f.Graphic(1).Color.A);
        Assert.True(f.Stage.IsExpressionPending);
    }

    [Fact]
    public void Two_entrances_less_than_the_delay_apart_share_one_timer_and_only_the_later_gets_its_expression()
    {
        using var f = new StageFixture();
        // Character 1 enters at 0 s and character 2 at 0.4 s. At 0.9 s a timer for the first would
        // have fired at 0.75 s, yet character 2 is still waiting; at 1.2 s its own delay has
        // passed. Character 1 ends up without even its idle loop, because the shared timer served
        // only the later line.
        f.Stage.ShowCharacterAnimation(StageFixture.Line(1, 1, 1, "smile"));
        f.Game.Run(0.4f);
        var second = f.Now;
        f.Stage.ShowCharacterAnimation(StageFixture.Line(2, 3, 1, "smile"));
        f.Game.Run(0.5f);
        Assert.Null(f.Track(2, 1));
        f.Game.Run(0.3f);

        Assert.True(f.Now - second >= CharacterViewController.ExpressionDelay);
        Assert.Equal("smile", f.Track(2, 1));
        Assert.Null(f.Track(1, 1));
        Assert.Null(f.Track(1, 0));
    }

    [Theory]
    [InlineData("<")]
    [InlineData(">")]
    public void A_leave_marker_fades_out_and_leaves_the_current_character_and_a_pending_expression_alone(string marker)
    {
        using var f = new StageFixture();
        f.Enter(2);
        f.Stage.ShowCharacterAnimation(StageFixture.Line(1, 1, 1, "smile"));
        // Short of the 0.75 s delay, so the expression of character 1 is still pending when the
        // leave line arrives.
        f.Game.Run(0.2f);

        f.Stage.ShowCharacterAnimation(StageFixture.Line(2, 0, 0, marker));
        Assert.Same(f.Charac(1), f.Stage.curselCharac);
        f.Game.Run(1f);

        Assert.Equal(0f, f.Graphic(2).Color.A);
        // Leaving only takes the alpha to 0; the object itself is not deactivated.
        Assert.True(f.Charac(2).ActiveSelf);
        // The delayed step found the leave line as the current one and did nothing.
        Assert.Null(f.Track(1, 1));
    }

    [Fact]
    public void An_empty_expression_only_starts_idle()
    {
        using var f = new StageFixture();
        f.Enter(1);
        Assert.Equal("idle", f.Track(1, 0));
        Assert.Null(f.Track(1, 1));
    }

    [Fact]
    public void A_pair_with_a_staying_first_character_places_neither_and_sets_both_expressions()
    {
        using var f = new StageFixture();
        f.Enter(1);
        // The first line has neither position nor distance and its character is active, so it
        // stays. That decides for the pair: the second is not placed either, although its own line
        // names position 2 and distance 1.
        f.Stage.ShowDoubleCharacter(StageFixture.Line(1, 0, 0, "sad"), StageFixture.Line(2, 2, 1, "smile"));

        Assert.False(f.Charac(2).ActiveSelf);
        Assert.Equal("sad", f.Track(1, 1));
        // The second object is not active, but the pair's expression step still reaches its skeleton.
        Assert.Equal("smile", f.Track(2, 1));
    }

    [Fact]
    public void A_pair_whose_second_leaves_brings_the_first_in_and_fades_the_second_out()
    {
        using var f = new StageFixture();
        f.Enter(2);
        // The leave marker on the second line sends that character down the fade-out path, while
        // the first is placed as a single entrance would be.
        f.Stage.ShowDoubleCharacter(StageFixture.Line(1, 3, 1, "smile"), StageFixture.Line(2, 0, 0, ">"));
        f.Game.Run(1f);

        Assert.Equal(0, f.SlotOf(1));
        Assert.Equal(1f, f.Graphic(1).Color.A);
        Assert.Equal("smile", f.Track(1, 1));
        Assert.Equal(0f, f.Graphic(2).Color.A);
    }

    [Fact]
    public void A_pair_with_two_new_characters_fades_both_in_and_sets_both_expressions_once_the_timer_fires()
    {
        using var f = new StageFixture();
        f.Stage.ShowDoubleCharacter(StageFixture.Line(1, 1, 1, "smile"), StageFixture.Line(2, 3, 1, "sad"));
        Assert.Equal((2, 0), (f.SlotOf(1), f.SlotOf(2)));
        // One second covers the delay. Unlike two separate entrances, a pair keeps both of its
        // lines, so the one timer sets both expressions.
        f.Game.Run(1f);

        Assert.Equal(("smile", "sad"), (f.Track(1, 1), f.Track(2, 1)));
        Assert.Equal((1f, 1f), (f.Graphic(1).Color.A, f.Graphic(2).Color.A));
    }

    /// <summary>
    /// Each row breaks a different lookup: a character the cast does not list, a position beyond 3,
    /// which would give slot -1, and a distance past the entries of the list.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 1, "no entry in the cast")]
    [InlineData(1, 4, 1, "position 4")]
    [InlineData(1, 1, 3, "distance 3")]
    public void A_line_the_cast_cannot_place_leaves_the_character_where_it_was_and_is_logged_once(int charId, int position, int distance, string fault)
    {
        using var f = new StageFixture();
        f.Stage.ShowCharacterAnimation(StageFixture.Line(charId, position, distance, "smile"));
        // The same faulty line is sent twice so that the count below shows the warning is not
        // repeated.
        f.Stage.ShowCharacterAnimation(StageFixture.Line(charId, position, distance, "smile"));
        f.Game.Run(1f);

        Assert.False(f.Charac(charId).ActiveSelf);
        Assert.False(f.Stage.IsExpressionPending);
        Assert.Equal(1, f.Warnings(fault));
    }

    [Fact]
    public void Missing_objects_and_skeletons_change_nothing_that_would_throw()
    {
        using var f = new StageFixture();
        Assert.Null(f.Stage.GetCharacterWithId(9));
        // Id 9 has no object, so even a leave line must pass without effect. In the pair below,
        // the missing second character also keeps the first from being placed.
        f.Stage.ShowCharacterAnimation(StageFixture.Line(9, 1, 1, "<"));
        f.Stage.ShowDoubleCharacter(StageFixture.Line(1, 1, 1), StageFixture.Line(9, 1, 1));
        Assert.False(f.Charac(1).ActiveSelf);

        // Without a skeleton a character is never fully shown: every placing line fades it in again.
        f.Enter(4);
        // Position 2 moves the character to slot 1, and the expression is pending as it is for a
        // new entrance, even though character 4 had already entered.
        f.Stage.ShowCharacterAnimation(StageFixture.Line(4, 2, 1, "smile"));
        Assert.True(f.Stage.IsExpressionPending);
        Assert.Equal(1, f.SlotOf(4));
    }

    [Fact]
    public void Clearing_and_the_background_fade_out_act_on_the_active_characters()
    {
        using var f = new StageFixture();
        f.Enter(1);
        f.Enter(2, position: 3);
        // Despite its name, this call only starts the fade: the objects stay active and are
        // transparent once it has run.
        f.Stage.DisableAllCharacters();
        Assert.True(f.Charac(1).ActiveSelf);
        f.Game.Run(1f);
        Assert.Equal((0f, 0f), (f.Graphic(1).Color.A, f.Graphic(2).Color.A));

        // This is the immediate clearing: objects are deactivated without running a frame, and the
        // current character is forgotten.
        f.Stage.InitCharacterGroup();
        Assert.All(f.Stage.characObjs, o => Assert.False(o.ActiveSelf));
        Assert.Null(f.Stage.curselCharac);
    }
}
