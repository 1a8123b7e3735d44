/*
 * Builds seven pieces of music as data: no sound is made here. Each factory creates a new Song
 * from a header and a chord string, adds parts to it through calls such as Pad, Bass and Melody,
 * and returns it. The factories share no state, so one track can be changed without touching
 * another. What ties the parts of a track together is the chord string: the lengths of the melody
 * form and its phrases must agree with the number of chords.
 */
namespace Talefold.ContentGen.Audio;

/// <summary>
/// The score of each mood. Levels here are relative within a track; every track is brought to the
/// same loudness afterwards. Each loop is a whole number of bars whose last chord leads back to the first.
/// </summary>
internal static class Tracks
{
    /// <summary>
    /// Holds the factories themselves, not finished songs: nothing is composed until an entry is
    /// invoked, and each invocation builds a fresh Song. The factories are private, so a new track
    /// must be added here to be reachable.
    /// </summary>
    public static IReadOnlyList<Func<Song>> All { get; } = [Calm, Warm, Tense, Sad, Playful, Mysterious, Finale];

    private static Song Calm()
    {
        var s = new Song("calm", 101, 76, 4, 65, Song.Major,
            "Fmaj7 Dm7 Bbmaj7 Csus4 | Fmaj7 Am7 Bbmaj7 C | Dm7 Am7 Bbmaj7 Csus4");
        s.Pad(Instrument.WarmPad, 60, 0.7, 0.9, 0.6);
        s.Arpeggio(Instrument.ElectricPiano, 60, [0, 1, 2, 3, 4, 3, 2, 1], 0.5, 1.8, 0.5, 0.6, 0.25, 0.4);
        // The first two fields chain through the bar: the first entry runs from 0 to 2.5, the
        // second from 2.5 to 4.
        s.Bass(Instrument.SoftBass, 41, "0:2.5:R 2.5:1.5:5", 0.7, 0.7, 0.1);
        // Two sums hold in all seven melodies and should survive an edit. The numbers of each
        // phrase, negatives counted by size, add up to 8: 'A' gives 1.5+0.5+1+1+3+1. Each letter
        // or dash of the form then spans two chords, so six of them match the twelve chords above.
        // The indexer syntax lets a repeated letter silently replace the earlier phrase instead of
        // throwing.
        s.Melody(Instrument.Flute, 69, 84, "AB--AC", new()
        {
            ['A'] = "1.5 0.5 1 1 3 -1",
            ['B'] = "1 1 1 1 2 1 -1",
            ['C'] = "1.5 0.5 1 1 1.5 0.5 2",
        }, 0.75, 0.8, -0.1, 0.5);
        return s;
    }

    private static Song Warm()
    {
        var s = new Song("warm", 202, 84, 4, 67, Song.Major,
            "G Em7 Cmaj7 D | Bm7 Em7 Am7 D | Cmaj7 Bm7 Am7 D7sus4");
        s.Arpeggio(Instrument.Guitar, 48, [0, 3, 4, 5, 2, 4, 3, 5], 0.5, 2.5, 0.6, 0.8, -0.3, 0.3);
        s.Pad(Instrument.StringPad, 62, 0.5, 0.55, 0.6);
        s.Bass(Instrument.SoftBass, 40, "0:1.5:R 1.5:0.5:R 2:2:5", 0.7, 0.55, 0.1);
        s.Melody(Instrument.Clarinet, 67, 81, "AB-CA-", new()
        {
            ['A'] = "1 1 1.5 0.5 3 -1",
            ['B'] = "0.5 0.5 1 1 1 2 -2",
            ['C'] = "2 1 1 1 1 2",
        }, 0.75, 0.75, 0.15, 0.45);
        return s;
    }

    private static Song Tense()
    {
        var s = new Song("tense", 303, 104, 4, 62, Song.Minor,
            "Dm Dm Bb A | Dm Dm Gm A | Bb Bb Gm Gm | Dm Eb A A7");
        s.Pad(Instrument.DarkPad, 57, 0.6, 0.8, 0.5);
        s.Bass(Instrument.SynthBass, 38, "0:0.4:R 0.5:0.4:R 1:0.4:R 1.5:0.4:R 2:0.4:R 2.5:0.4:R 3:0.4:8 3.5:0.4:R", 0.7, 0.6, 0.05);
        s.Arpeggio(Instrument.Pizzicato, 62, [0, -1, 1, 0, 2, -1, 1, 0], 0.25, 0.8, 0.45, 0.9, 0.35, 0.3, fromBar: 4);
        // At two chords to a form character, the leading dashes leave the first four chords
        // without melody.
        s.Melody(Instrument.Cello, 50, 67, "--AB--AC", new()
        {
            ['A'] = "3 1 4",
            ['B'] = "2 2 1.5 0.5 2",
            ['C'] = "2 1 1 4",
        }, 0.8, 0.85, -0.2, 0.45);
        s.Drum(Instrument.Taiko, "X-------x-x----- X-------x---x-o-", 0.9, 0.3, 0, 0.3);
        s.Drum(Instrument.HiHat, "--x---x---x---xo", 0.5, 0.5, 0.3, 0.15);
        return s;
    }

    private static Song Sad()
    {
        // Ten chords, with a short last group, so the melody form below has five characters.
        var s = new Song("sad", 404, 66, 4, 57, Song.Minor,
            "Am Fmaj7 C G | Am Dm7 Fmaj7 E | Fmaj7 E7");
        s.Arpeggio(Instrument.Piano, 45, [0, 2, 3, 4, 5, 4, 3, 2], 0.5, 2.5, 0.5, 0.9, -0.15, 0.45);
        s.Pad(Instrument.StringPad, 60, 0.45, 0.55, 0.7);
        s.Bass(Instrument.SoftBass, 33, "0:3.8:R", 0.6, 0.55, 0.1);
        s.Melody(Instrument.Cello, 55, 72, "AB-AC", new()
        {
            ['A'] = "2 1 1 3 -1",
            ['B'] = "1.5 0.5 1 1 4",
            ['C'] = "1 1 1 1 2 -2",
        }, 0.75, 1.2, 0.15, 0.55);
        return s;
    }

    private static Song Playful()
    {
        var s = new Song("playful", 505, 120, 4, 60, Song.Major,
            "C Am F G | C Am Dm G | F G Em Am | Dm G C G7");
        s.Melody(Instrument.Marimba, 67, 84, "ABABCDAB", new()
        {
            ['A'] = "0.5 0.5 1 0.5 0.5 1 1 1 -2",
            ['B'] = "1 0.5 0.5 1 1 0.5 0.5 0.5 0.5 2",
            ['C'] = "0.5 0.5 0.5 0.5 1 1 0.5 0.5 0.5 0.5 2",
            ['D'] = "1 1 0.5 0.5 1 2 -2",
        }, 0.85, 0.75, 0.1, 0.3, legato: 0.6);
        // The pattern array holds one number per position, so a chord is stacked from three parts
        // that differ only in their second entry: 0, 1 and 2 fall together.
        foreach (var tone in new[] { 0, 1, 2 })
            s.Arpeggio(Instrument.Pizzicato, 60, [-1, tone], 0.5, 0.5, 0.45, 0.8, -0.35, 0.25);
        s.Bass(Instrument.Tuba, 36, "0:0.5:R 1:0.5:5 2:0.5:R 3:0.5:5", 0.8, 0.8, 0.05);
        s.Arpeggio(Instrument.MusicBox, 72, [0, 1, 2, 1], 1, 1, 0.3, 0.35, 0.45, 0.5, fromBar: 8);
        s.Drum(Instrument.Kick, "x-------x-------", 0.8, 0.7, 0, 0.05);
        s.Drum(Instrument.Clap, "----x-------x---", 0.6, 0.5, 0.05, 0.3);
        s.Drum(Instrument.HiHat, "o-x-o-x-o-x-o-x-", 0.6, 0.45, 0.25, 0.1);
        return s;
    }

    private static Song Mysterious()
    {
        // The initializer sets Reverb after the constructor has run and before any part is added;
        // the other tracks keep the value Song gives them.
        var s = new Song("mysterious", 606, 72, 4, 64, Song.Minor,
            "Em9 Cmaj7#11 Am9 B7sus4 | Em9 Fmaj7#11 Em9 B7 | Cmaj7 Am9 Fmaj7#11 B7sus4") { Reverb = 0.88 };
        s.Pad(Instrument.DarkPad, 55, 0.6, 0.7, 0.8);
        s.Bass(Instrument.SoftBass, 28, "0:3.9:R", 0.6, 0.6, 0.2);
        s.Arpeggio(Instrument.MusicBox, 64, [0, 2, 4, 3, 1, 3, 5, 2], 0.75, 1, 0.35, 0.7, 0.4, 0.8);
        s.Melody(Instrument.Bell, 72, 88, "A-B-AC", new()
        {
            ['A'] = "1.5 1.5 1 4",
            ['B'] = "1 1 2 1 3",
            ['C'] = "2 2 4",
        }, 0.6, 1.0, -0.25, 0.9);
        return s;
    }

    private static Song Finale()
    {
        var s = new Song("finale", 707, 96, 4, 62, Song.Major,
            "D A Bm G | D A G A | Bm F#m G D | Em A G A");
        s.Pad(Instrument.StringPad, 62, 0.6, 0.8, 0.6);
        s.Melody(Instrument.Brass, 62, 79, "ABACABDC", new()
        {
            ['A'] = "2 1 1 3 1",
            ['B'] = "1 1 1 1 2 2",
            ['C'] = "1.5 0.5 1 1 4",
            ['D'] = "1 1 2 1 1 2",
        }, 0.85, 0.95, 0, 0.45, legato: 0.95);
        s.Arpeggio(Instrument.Guitar, 62, [0, 1, 2, 3, 2, 1, 2, 3], 0.5, 1, 0.4, 0.9, 0.4, 0.4);
        s.Bass(Instrument.SoftBass, 38, "0:0.9:R 1:0.9:R 2:0.9:5 3:0.9:8", 0.75, 0.6, 0.1);
        s.Drum(Instrument.Timpani, "X-------o-o-----", 0.8, 0.7, -0.1, 0.4);
        s.Drum(Instrument.Snare, "----x-------x-ox", 0.45, 0.4, 0.1, 0.3);
        // One stroke followed by 63 dashes makes 64 steps, four times the snare pattern; a 16-step
        // string could not space the strokes that widely.
        s.Drum(Instrument.Cymbal, "X" + new string('-', 63), 0.5, 0.5, 0.2, 0.5);
        return s;
    }
}
