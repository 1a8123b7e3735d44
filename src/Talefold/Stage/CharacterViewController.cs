using System.Globalization;
using Talefold.Platform.Animation;
using Talefold.Platform.Device;
using Talefold.Platform.Scene;
using Talefold.Platform.Skeletal;
using Talefold.Story;

namespace Talefold.Stage;

/// <summary>
/// The character stage: puts the chapter's character objects into the three slots of <see cref="parent"/>,
/// scales and offsets them from their cast entries, fades them in and out and plays the lines' expressions.
/// It never creates or destroys objects; the scene owns them. Lifecycle: nothing happens when created; each
/// frame it runs the delayed expression step once a fade-in has run for <see cref="ExpressionDelay"/>.
/// There is one pending timer (<c>isAnim</c>, <c>dtime</c>): a later fade-in restarts it, and the earlier
/// character then gets no delayed expression of its own.
/// </summary>
public sealed class CharacterViewController : Component
{
    private GameState State => World.Get<GameState>();

    /// <summary>Seconds from the start of a fade-in to the character's expression.</summary>
    public const float ExpressionDelay = 0.75f;

    public SceneObject parent = null!;
    public SceneObject[] characObjs = Array.Empty<SceneObject>();
    private bool isAnim;
    private float dtime;
    private Novel? curNov;
    private Novel? curSNov;
    public SceneObject? curselCharac;
    public SceneObject? scurselCharac;
    private bool isShowingDouble;

    // Content faults already logged, so a line replayed or tapped again does not fill the log.
    private readonly HashSet<string> _reportedFaults = new(StringComparer.Ordinal);

    /// <summary>Whether a delayed expression step is waiting for its fade-in.</summary>
    public bool IsExpressionPending => isAnim;

    public void InitCharacterGroup()
    {
        curselCharac = null;
        foreach (var o in characObjs) o.SetActive(false);
    }

    public SceneObject? GetCharacterWithId(int idx)
    {
        var name = "charac" + idx.ToString(CultureInfo.InvariantCulture);
        foreach (var o in characObjs)
            if (o.Name == name) return o;
        return null;
    }

    public void ShowCharacterAnimation(Novel novel)
    {
        curNov = novel;
        isShowingDouble = false;
        if (IsLeaveMarker(novel.expression))
        {
            PlayClip(GetCharacterWithId(novel.characterId), "fadeout");
            return;
        }
        var o = GetCharacterWithId(novel.characterId);
        if (o == null) return;
        if (o.ActiveSelf && (novel.distance == 0 || novel.position == 0))
        {
            curselCharac = o;
            ShowAnimation();
            return;
        }
        if (!TryPlacement(novel, out var slot, out var position, out var scale)) return;
        if (IsFullyShown(o))
        {
            Place(o, slot, position, scale);
            curselCharac = o;
            ShowAnimation();
            return;
        }
        o.SetActive(true);
        Place(o, slot, position, scale);
        StartExpressionTimer();
        PlayClip(o, "fadein");
        curselCharac = o;
    }

    public void ShowStaticCharacter(Novel novel)
    {
        if (IsLeaveMarker(novel.expression))
        {
            // The rebuilt stage is shown at once, so the fade-out ends here instead of over the first frames.
            var leaving = GetCharacterWithId(novel.characterId);
            PlayClip(leaving, "fadeout");
            leaving?.GetComponent<ClipPlayer>()?.Tick(float.MaxValue);
            return;
        }
        var o = GetCharacterWithId(novel.characterId);
        if (o == null) return;
        if (o.ActiveSelf && (novel.distance == 0 || novel.position == 0))
        {
            curselCharac = o;
            return;
        }
        if (!TryPlacement(novel, out var slot, out var position, out var scale)) return;
        if (IsFullyShown(o))
        {
            Place(o, slot, position, scale);
            ShowAtOnce(o);
            StartIdle(o);
            curselCharac = o;
            return;
        }
        o.SetActive(true);
        Place(o, slot, position, scale);
        ShowAtOnce(o);
        StartIdle(o);
    }

    /// <summary>
    /// A rebuilt figure breathes like one that came in live: the idle loop on the base track only, so the
    /// expression track stays as it was and the saved line's own step sets the face.
    /// </summary>
    private static void StartIdle(SceneObject o)
    {
        if (o.GetComponent<SkeletalGraphic>()?.AnimationState is { } state && state.GetCurrent(0)?.Animation.Name != "idle")
            state.SetAnimation(0, "idle", true);
    }

    /// <summary>The expression step: the current line's expression on the current character (both in a pair).</summary>
    public void ShowAnimation()
    {
        if (!isShowingDouble)
        {
            if (curselCharac != null && curNov != null && curselCharac.GetComponent<SkeletalGraphic>() is { } g)
                ApplyExpression(curNov, g);
            return;
        }
        if (curselCharac?.GetComponent<SkeletalGraphic>() is not { } first || curNov == null) return;
        ApplyExpression(curNov, first);
        if (curSNov == null || IsLeaveMarker(curSNov.expression) || scurselCharac == null) return;
        if (scurselCharac.GetComponent<SkeletalGraphic>() is { } second) ApplyExpression(curSNov, second);
    }

    public void ShowDoubleCharacter(Novel fNovel, Novel sNovel)
    {
        isShowingDouble = true;
        curNov = fNovel;
        curSNov = sNovel;
        var o1 = GetCharacterWithId(fNovel.characterId);
        var o2 = GetCharacterWithId(sNovel.characterId);
        var firstLeaving = IsLeaveMarker(fNovel.expression) && o1 != null;
        var secondLeaving = IsLeaveMarker(sNovel.expression) && o2 != null;
        if (firstLeaving) PlayClip(o1, "fadeout");
        if (secondLeaving) PlayClip(o2, "fadeout");
        if (o1 == null || o2 == null) return;
        scurselCharac = o2;

        var firstStays = o1.ActiveSelf && (fNovel.distance == 0 || fNovel.position == 0) && !IsLeaveMarker(fNovel.expression);
        var secondStays = o2.ActiveSelf && (sNovel.distance == 0 || sNovel.position == 0) && !IsLeaveMarker(sNovel.expression);
        if (firstStays || secondStays)
        {
            // One staying character holds the whole pair: neither is placed, both get their expressions.
            if (firstStays) curselCharac = o1;
            if (secondStays) scurselCharac = o2;
            ShowAnimation();
            return;
        }

        if (!firstLeaving && TryPlacement(fNovel, out var slot1, out var position1, out var scale1))
        {
            if (IsFullyShown(o1))
            {
                Place(o1, slot1, position1, scale1);
                curselCharac = o1;
                ShowAnimation();
            }
            else
            {
                o1.SetActive(true);
                Place(o1, slot1, position1, scale1);
                StartExpressionTimer();
                PlayClip(o1, "fadein");
                curselCharac = o1;
            }
        }

        if (secondLeaving || !TryPlacement(sNovel, out var slot2, out var position2, out var scale2)) return;
        if (IsFullyShown(o2))
        {
            Place(o2, slot2, position2, scale2);
            scurselCharac = o2;
            ShowAnimation();
        }
        else
        {
            o2.SetActive(true);
            Place(o2, slot2, position2, scale2);
            StartExpressionTimer();
            PlayClip(o2, "fadein");
            scurselCharac = o2;
        }
    }

    public void DisableAllCharacters()
    {
        foreach (var o in characObjs)
            if (o.ActiveSelf) PlayClip(o, "fadeout");
    }

    public override void OnUpdate()
    {
        var now = World.Clock.Time;
        Blink(now);
        if (!isAnim) return;
        if (now - dtime < ExpressionDelay) return;
        isAnim = false;
        ShowAnimation();
        dtime = now;
    }

    /// <summary>Track of the talking mouth, over the blink and the expression.</summary>
    public const int TalkTrack = 3;

    /// <summary>
    /// Moves the mouth of <paramref name="speakerId"/>'s figure while its line types, and rests every other
    /// mouth; 0 (narration, the player, a voice with no figure, the typing done) rests them all, leaving each
    /// mouth to its expression again. The speaker is known by name, so a line that shows one figure while
    /// another speaks moves the speaker's mouth, not the shown one's.
    /// </summary>
    public void SetTalking(int speakerId)
    {
        var figure = StageFigures.Find(this, speakerId)?.Body;
        foreach (var o in characObjs)
        {
            if (o.GetComponent<SkeletalGraphic>()?.AnimationState is not { } state) continue;
            if (o != figure) state.ClearTrack(TalkTrack);
            else if (state.GetCurrent(TalkTrack) == null && state.Data.FindAnimation("talk") != null)
                state.SetAnimation(TalkTrack, "talk", true);
        }
    }

    /// <summary>Seconds over which one expression blends into the next, so the face does not jump.</summary>
    public const float ExpressionBlend = 0.2f;

    /// <summary>Track of the blink, over the expression so a blink closes any open eyes.</summary>
    public const int BlinkTrack = 2;

    /// <summary>Shortest and longest gap between two blinks of one figure, in seconds.</summary>
    public const float MinBlinkGap = 2f, MaxBlinkGap = 6f;

    /// <summary>Expressions whose eyes are already shut (a laughing squint): no blink plays over them.</summary>
    public static readonly IReadOnlySet<string> ClosedEyeExpressions = new HashSet<string>(StringComparer.Ordinal) { "laugh" };

    /// <summary>
    /// Seed of the blink timing. The gaps are drawn from one seeded generator so a run replays exactly;
    /// setting the seed starts the sequence over.
    /// </summary>
    public int BlinkSeed
    {
        get => _blinkSeed;
        set
        {
            _blinkSeed = value;
            _blinkRandom = new Random(value);
            Array.Clear(_nextBlink);
        }
    }

    private int _blinkSeed = 1801;
    private Random _blinkRandom = new(1801);
    // Per character object, in the order of characObjs: when it blinks next (0 = not yet timed) and its reused entry.
    private float[] _nextBlink = Array.Empty<float>();
    private TrackEntry?[] _blinkEntries = Array.Empty<TrackEntry?>();

    /// <summary>The next gap between blinks: anywhere from <see cref="MinBlinkGap"/> to <see cref="MaxBlinkGap"/>.</summary>
    public float NextBlinkGap() => MinBlinkGap + (float)_blinkRandom.NextDouble() * (MaxBlinkGap - MinBlinkGap);

    private void Blink(float now)
    {
        if (_nextBlink.Length != characObjs.Length)
        {
            _nextBlink = new float[characObjs.Length];
            _blinkEntries = new TrackEntry?[characObjs.Length];
        }
        for (var i = 0; i < characObjs.Length; i++)
        {
            var o = characObjs[i];
            if (!o.ActiveSelf || o.GetComponent<SkeletalGraphic>() is not { } g || g.Color.A <= 0)
            {
                // Off stage or faded out: time it anew when it shows again, so it does not blink on arrival.
                _nextBlink[i] = 0;
                continue;
            }
            var state = g.AnimationState;
            var blink = state.GetCurrent(BlinkTrack);
            // A finished blink leaves the eyes to the expression again.
            if (blink != null && blink.IsComplete) state.ClearTrack(BlinkTrack);
            if (_nextBlink[i] == 0) { _nextBlink[i] = now + NextBlinkGap(); continue; }
            if (now < _nextBlink[i]) continue;
            _nextBlink[i] = now + NextBlinkGap();
            if (state.GetCurrent(1) is { } face && ClosedEyeExpressions.Contains(face.Animation.Name)) continue;
            if (_blinkEntries[i] is { } entry && entry.Animation == state.Data.FindAnimation("blink")) state.Replay(entry);
            else if (state.Data.FindAnimation("blink") != null) _blinkEntries[i] = state.SetAnimation(BlinkTrack, "blink", false);
        }
    }

    /// <summary>"&lt;" and "&gt;" both ask the line's character to leave.</summary>
    public static bool IsLeaveMarker(string expression) => expression is "<" or ">";

    /// <summary>Active, with a skeletal graphic whose alpha is exactly 1: the fade-in clip ends on exactly 1.</summary>
    public static bool IsFullyShown(SceneObject o) =>
        o.ActiveSelf && o.GetComponent<SkeletalGraphic>() is { } g && g.Color.A == 1f;

    /// <summary>The stage slot of a position: position 1 is the last slot, drawn in front.</summary>
    public static int SlotIndex(int position) => 3 - position;

    private void StartExpressionTimer()
    {
        isAnim = true;
        dtime = World.Clock.Time;
    }

    private void Place(SceneObject o, int slot, System.Numerics.Vector3 position, float scale)
    {
        o.SetParent(parent.GetChild(slot));
        o.LocalScale = new System.Numerics.Vector3(scale, scale, scale);
        o.LocalPosition = position;
    }

    /// <summary>
    /// Where a line puts its character, with position 0 and distance 0 taken as 1. A line whose character has no
    /// cast entry, or whose position or distance lie outside it, does not move the character; the fault is logged once.
    /// </summary>
    private bool TryPlacement(Novel line, out int slot, out System.Numerics.Vector3 position, out float scale)
    {
        slot = 0;
        position = default;
        scale = 1f;
        var cast = State.CastMember(line.characterId);
        if (cast == null)
        {
            ReportFault(line, "charid", $"character {line.characterId} has no entry in the cast");
            return false;
        }
        if (line.position is < 0 or > 3)
        {
            ReportFault(line, "position", $"position {line.position} is not 0 to 3");
            return false;
        }
        var p = line.position == 0 ? 1 : line.position;
        var d = line.distance == 0 ? 1 : line.distance;
        var list = p switch { 1 => cast.pos1, 2 => cast.pos2, _ => cast.pos3 };
        if (d < 1 || d > list.Count || d > cast.scales.Count)
        {
            ReportFault(line, "distance", $"distance {line.distance} is beyond the {Math.Min(list.Count, cast.scales.Count)} steps of character {line.characterId}'s cast entry");
            return false;
        }
        slot = SlotIndex(p);
        position = list[d - 1];
        scale = cast.scales[d - 1];
        return true;
    }

    private void ReportFault(Novel line, string key, string problem)
    {
        var fault = new ContentFault(Engine.ScriptName("chapter", State.ChapterId), State.Lines.IndexOf(line), key, problem);
        if (_reportedFaults.Add(fault.Message)) Log.Warning(fault.Message);
    }

    private static void PlayClip(SceneObject? o, string clip) => o?.GetComponent<ClipPlayer>()?.Play(clip);

    /// <summary>
    /// Makes a character opaque without a visible fade, also over a fade-out still running from a leave line
    /// earlier in the same replay, which would otherwise carry on and hide it.
    /// </summary>
    private static void ShowAtOnce(SceneObject o)
    {
        var clips = o.GetComponent<ClipPlayer>();
        if (clips != null && clips.Has("fadein"))
        {
            clips.Play("fadein");
            clips.Tick(float.MaxValue);
        }
        else if (o.GetComponent<SkeletalGraphic>() is { } g) g.Color = g.Color.WithAlpha(1f);
    }

    private static void ApplyExpression(Novel line, SkeletalGraphic graphic)
    {
        if (IsLeaveMarker(line.expression)) return;
        var state = graphic.AnimationState;
        if (line.expression.Length > 0) state.SetAnimation(1, line.expression, false, ExpressionBlend);
        // Setting idle again would restart its loop, so it is set only when track 0 plays something else.
        if (state.GetCurrent(0)?.Animation.Name != "idle") state.SetAnimation(0, "idle", true);
    }
}
