namespace LadleLane.Engine.Drawing;

internal enum PaintKind { Artwork, Fill, Hole, Clip, Unclip }

/// <summary>
/// One call a graphic made of the painter, with all that decides its pixels. A subtree that makes the same calls as on
/// the frame before draws the same pixels, so its layer can be shown again as it is.
/// </summary>
/// <param name="Amount">The sweep of an artwork, or the corner radius of a fill.</param>
internal readonly record struct PaintCall(PaintKind Kind, IArtwork? Artwork, Box Box, Matrix3x2 Matrix, Color Color, float Density, float Opacity, float Amount, bool IsGrey);
