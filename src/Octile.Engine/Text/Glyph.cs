using SkiaSharp;

namespace Octile.Engine;

/// <summary>One character's outline and advance at the size <see cref="FontStack.Em"/>.</summary>
internal sealed record Glyph(SKPath? Outline, SKRect Bounds, float Advance, bool Found);
