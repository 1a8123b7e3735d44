/*
 * Selects a note's voice: Song stores it in each NoteEvent and Render passes it to Voices, while
 * Drum tunes Timpani to the chord.
 */
namespace Talefold.ContentGen.Audio;

/// <summary>The synthesised instruments the tracks are written for.</summary>
internal enum Instrument
{
    Piano,
    ElectricPiano,
    Guitar,
    Pizzicato,
    Marimba,
    MusicBox,
    Bell,
    Flute,
    Clarinet,
    Cello,
    Brass,
    StringPad,
    WarmPad,
    DarkPad,
    SoftBass,
    SynthBass,
    Tuba,
    Kick,
    Snare,
    Clap,
    HiHat,
    Shaker,
    Taiko,
    Timpani,
    Cymbal,
}
