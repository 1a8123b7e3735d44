namespace Talefold.ContentGen.Audio;

/// <summary>One note of a track, placed in beats from the start of the loop.</summary>
internal readonly record struct NoteEvent(double Beat, double Length, double Hz, double Velocity, Instrument Instrument, double Pan, double Send, double Gain);
