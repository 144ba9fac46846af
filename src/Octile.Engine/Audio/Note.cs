namespace Octile.Engine;

/// <summary>One stroke of an instrument, in seconds and hertz. It glides when its two pitches differ.</summary>
public sealed record Note(Instrument Instrument, float Start, float Length, float Pitch, float EndPitch, float Volume);
