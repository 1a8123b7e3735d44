using SkiaSharp;

namespace Talefold.ContentGen.Characters;

/// <summary>
/// Where one arm goes in a gesture, as the arm on the left of the picture (the right one mirrors it): the
/// shoulder's turn (degrees, counter-clockwise as the skeleton counts: positive swings the elbow in across the
/// body), the elbow's turn on top of it, how long the forearm looks (below 1 when it points at the viewer), the
/// wrist's turn, the hand shape, and whether the hand comes in front of the face. <see cref="Hidden"/> tucks the
/// hand out of sight (a pocket, behind the back).
/// </summary>
internal sealed record ArmPose(float Upper, float Fore, float Length = 1, float Turn = 0, string Hand = "relaxed", bool Front = false, bool Hidden = false)
{
    /// <summary>Hanging at the side, as painted.</summary>
    public static readonly ArmPose Rest = new(0, 0);

    public bool IsRest => this == Rest;
}

/// <summary>The two arms of one expression: <see cref="Left"/> is the arm on the left of the picture.</summary>
internal sealed record Gesture(ArmPose Left, ArmPose Right)
{
    public static readonly Gesture None = new(ArmPose.Rest, ArmPose.Rest);
}

/// <summary>The cast's gestures, one per expression where the character moves their arms, and the arm's reach.</summary>
internal static class CharacterGestures
{
    // The poses, for the arm on the left of the picture.
    private static readonly ArmPose ChinHand = new(12, 153, Hand: "fist", Front: true);
    private static readonly ArmPose UnderElbow = new(10, 90, Length: 0.75f, Turn: 20);
    private static readonly ArmPose FoldOver = new(6, 94, Length: 0.95f, Turn: 10, Hand: "fist");
    private static readonly ArmPose FoldUnder = new(4, 84, Length: 0.9f, Hidden: true);
    private static readonly ArmPose OnHip = new(-28, 64, Length: 0.77f, Turn: 30, Hand: "fist");
    private static readonly ArmPose FistUp = new(-20, 190, Length: 0.8f, Hand: "fist");
    private static readonly ArmPose HandUp = new(-35, 195, Length: 0.85f, Turn: -10, Hand: "open");
    private static readonly ArmPose HandHalfUp = new(-8, 158, Length: 0.55f, Turn: -6, Hand: "open");
    private static readonly ArmPose OnChest = new(8, 112, Length: 0.7f, Turn: -8, Hand: "open");
    private static readonly ArmPose AtNeck = new(4, 150, Length: 0.95f, Turn: 20, Hand: "open", Front: true);
    private static readonly ArmPose Clasped = new(6, 40, Length: 0.56f, Turn: -30, Hand: "open");
    private static readonly ArmPose ClaspedHigh = new(10, 112, Length: 0.45f, Turn: 40, Hand: "open");
    private static readonly ArmPose Steeple = new(4, 127, Length: 0.55f, Turn: 38, Hand: "open");
    private static readonly ArmPose FistChest = new(6, 130, Length: 0.6f, Turn: 10, Hand: "fist");
    private static readonly ArmPose CuffHold = new(8, 64, Length: 0.58f, Turn: 20);
    private static readonly ArmPose CuffArm = new(6, 60, Length: 0.57f, Turn: 30, Hand: "fist");
    private static readonly ArmPose Pocket = new(2, 18, Length: 0.7f, Hidden: true);
    private static readonly ArmPose FrontPocket = new(8, 42, Length: 0.6f, Hidden: true);
    private static readonly ArmPose BehindBack = new(-4, 14, Length: 0.4f, Hidden: true);

    private static Gesture G(ArmPose left, ArmPose right) => new(left, right);
    private static readonly ArmPose R = ArmPose.Rest;

    /// <summary>The gesture of <paramref name="expression"/> for <paramref name="look"/>; none keeps the arms hanging.</summary>
    public static Gesture For(CharacterLook look, string expression) => (look.Id, expression) switch
    {
        // Iris: open and warm; hands together when she is pleased or shy, a hand on the heart when she laughs.
        (1, "smile") => G(Clasped, Clasped),
        (1, "laugh") => G(R, OnChest),
        (1, "sad") => G(Clasped, Clasped),
        (1, "angry") => G(OnHip, OnHip),
        (1, "surprised") => G(HandHalfUp, HandHalfUp),
        (1, "shy") => G(ClaspedHigh, ClaspedHigh),
        (1, "thinking") => G(ChinHand, UnderElbow),
        // Theo: few words, steady; folds his arms, rubs his neck.
        (2, "angry") => G(FoldOver, FoldUnder),
        (2, "shy") => G(R, AtNeck),
        (2, "thinking") => G(FoldUnder, ChinHand),
        (2, "laugh") => G(R, OnChest),
        (2, "surprised") => G(HandHalfUp, R),
        (2, "sad") => G(Pocket, Pocket),
        // June: loud and quick; hands on hips, a fist, both hands up.
        (3, "smile") => G(OnHip, R),
        (3, "laugh") => G(OnHip, OnChest),
        (3, "angry") => G(OnHip, OnHip),
        (3, "surprised") => G(HandUp, HandUp),
        (3, "shy") => G(Clasped, Clasped),
        (3, "thinking") => G(ChinHand, UnderElbow),
        (3, "sad") => G(R, OnChest),
        // Victor Crane: every move controlled; he sets a cuff, steeples his fingers, keeps his hands behind him.
        (4, "neutral") => G(BehindBack, BehindBack),
        (4, "smile") => G(CuffHold, CuffArm),
        (4, "laugh") => G(R, OnChest),
        (4, "thinking") => G(Steeple, Steeple),
        (4, "angry") => G(BehindBack, FistChest),
        (4, "shy") => G(CuffHold, CuffArm),
        (4, "surprised") => G(R, HandHalfUp),
        (4, "sad") => G(Clasped, Clasped),
        // Maren: hands on hips at a fool, a hand to the chin, a hand on the heart.
        (5, "angry") => G(OnHip, OnHip),
        (5, "thinking") => G(ChinHand, UnderElbow),
        (5, "laugh") => G(R, OnChest),
        (5, "sad") => G(ClaspedHigh, ClaspedHigh),
        (5, "surprised") => G(OnChest, R),
        (5, "shy") => G(Clasped, Clasped),
        // Sam: hands in his coat pockets, a hand to the chin, up in surrender when cornered.
        (6, "neutral") => G(Pocket, Pocket),
        (6, "smile") => G(Pocket, R),
        (6, "laugh") => G(Pocket, OnChest),
        (6, "thinking") => G(UnderElbow, ChinHand),
        (6, "angry") => G(FoldOver, FoldUnder),
        (6, "shy") => G(R, AtNeck),
        (6, "surprised") => G(HandUp, HandUp),
        (6, "sad") => G(Pocket, Pocket),
        // Ellis: cheeky; a fist up, hands in the hoodie's pocket.
        (7, "smile") => G(R, OnHip),
        (7, "laugh") => G(FistUp, R),
        (7, "angry") => G(FistUp, OnHip),
        (7, "surprised") => G(HandUp, HandUp),
        (7, "shy") => G(FrontPocket, FrontPocket),
        (7, "sad") => G(FrontPocket, FrontPocket),
        (7, "thinking") => G(ChinHand, UnderElbow),
        _ => Gesture.None,
    };

}
