using Talefold.Platform.Device;

namespace Talefold.Platform.Skeletal;

/// <summary>
/// Plays animations of one skeleton data on numbered tracks. Each frame: <see cref="Update"/> moves time on,
/// then <see cref="Apply"/> poses a skeleton. Apply starts from the setup pose and applies the tracks in
/// rising order; a track sets only the properties its animation has timelines for, so a later track
/// overrides an earlier one there and leaves the rest to it. A one-shot that has ended holds its last pose
/// until something else is set on its track. Neither Update nor Apply allocates.
/// </summary>
public sealed class AnimationState
{
    /// <summary>Highest track count accepted; tracks are a short list, not a map.</summary>
    public const int MaxTracks = 16;

    private TrackEntry?[] _tracks;

    public AnimationState(SkeletonData data, int trackCapacity = 2)
    {
        ArgumentNullException.ThrowIfNull(data);
        Data = data;
        _tracks = new TrackEntry?[Math.Clamp(trackCapacity, 1, MaxTracks)];
    }

    public SkeletonData Data { get; }

    /// <summary>
    /// Replaces what <paramref name="track"/> plays with the named animation from its start. An animation the
    /// skeleton lacks is refused: a warning is logged, the track keeps what it played, and null is returned.
    /// </summary>
    public TrackEntry? SetAnimation(int track, string name, bool loop) => SetAnimation(track, name, loop, 0f);

    /// <summary>
    /// As <see cref="SetAnimation(int, string, bool)"/>, blending over <paramref name="mix"/> seconds from what the
    /// track showed (itself mid-blend, its own target is blended from), so a change of face does not jump.
    /// </summary>
    public TrackEntry? SetAnimation(int track, string name, bool loop, float mix)
    {
        if ((uint)track >= MaxTracks) throw new ArgumentOutOfRangeException(nameof(track), track, $"tracks are 0..{MaxTracks - 1}");
        var animation = name == null ? null : Data.FindAnimation(name);
        if (animation == null)
        {
            var label = Data.Name.Length > 0 ? $"skeleton \"{Data.Name}\"" : "the skeleton";
            Log.Warning($"Animation \"{name}\" is not in {label}; track {track} keeps what it plays.");
            return null;
        }
        if (track >= _tracks.Length) Array.Resize(ref _tracks, track + 1);
        var entry = new TrackEntry(track, animation, loop);
        if (mix > 0 && _tracks[track] is { } previous)
        {
            // Blends chain no further than one step: a face changed mid-blend blends from the face it was going to.
            previous.MixingFrom = null;
            entry.MixingFrom = previous;
            entry.MixDuration = mix;
        }
        _tracks[track] = entry;
        return entry;
    }

    /// <summary>
    /// Puts an entry this state made back on its track from its start, for a short one-shot played again and
    /// again (a blink) without making a new entry each time.
    /// </summary>
    public void Replay(TrackEntry entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        if (entry.Animation != Data.FindAnimation(entry.Animation.Name)) throw new ArgumentException("the entry plays another skeleton's animation", nameof(entry));
        if (entry.TrackIndex >= _tracks.Length) Array.Resize(ref _tracks, entry.TrackIndex + 1);
        entry.Time = 0;
        _tracks[entry.TrackIndex] = entry;
    }

    /// <summary>The entry <paramref name="track"/> plays, or null when it plays nothing.</summary>
    public TrackEntry? GetCurrent(int track) => (uint)track < (uint)_tracks.Length ? _tracks[track] : null;

    /// <summary>Empties a track; properties only it animated return to the setup pose at the next apply.</summary>
    public void ClearTrack(int track)
    {
        if ((uint)track < (uint)_tracks.Length) _tracks[track] = null;
    }

    public void ClearTracks() => Array.Clear(_tracks);

    /// <summary>Moves every track on by <paramref name="dt"/> seconds (negative or non-finite steps are ignored).</summary>
    public void Update(float dt)
    {
        if (!(dt > 0) || float.IsInfinity(dt)) return;
        foreach (var entry in _tracks)
        {
            if (entry == null) continue;
            var t = entry.Time + dt;
            // Keep a long-running loop's time small so float precision does not eat the animation.
            if (entry.Loop && entry.Animation.Duration > 0 && t > entry.Animation.Duration * 1000)
                t %= entry.Animation.Duration;
            entry.Time = t;
            if (entry.MixingFrom is { } from)
            {
                if (entry.Time >= entry.MixDuration) entry.MixingFrom = null;
                else from.Time += dt;
            }
        }
    }

    /// <summary>Poses <paramref name="skeleton"/> from the setup pose and the tracks, and updates its world transforms. Changes nothing here.</summary>
    public void Apply(Skeleton skeleton)
    {
        ArgumentNullException.ThrowIfNull(skeleton);
        if (skeleton.Data != Data) throw new ArgumentException("the skeleton was made from other data", nameof(skeleton));
        skeleton.SetToSetupPose();
        foreach (var entry in _tracks)
        {
            if (entry == null) continue;
            if (entry.MixingFrom is { } from)
                entry.Animation.ApplyMixed(skeleton, from.Animation, from.AnimationTime, entry.AnimationTime, entry.MixAlpha);
            else entry.Animation.Apply(skeleton, entry.AnimationTime);
        }
        skeleton.UpdateWorldTransform();
    }
}
