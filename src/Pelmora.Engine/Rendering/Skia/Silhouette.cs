/*
 * Draws a sprite's picture once at a sixth of its size, keeping only alpha, so that Contains can
 * test points against a small array of bytes.
 */
using SkiaSharp;

namespace Pelmora.Engine.Rendering;

/// <summary>A coarse map of where a sprite has ink, a little generous so that thin things can be picked up.</summary>
internal sealed class Silhouette
{
    private const float CellSize = 6;
    private const byte FaintestInk = 24;

    private readonly Vector2 origin;
    private readonly int width;
    private readonly int height;
    private readonly byte[] cells;

    public Silhouette(Sprite sprite)
    {
        origin = sprite.ViewBox.Min;
        (width, height) = ((int)(sprite.Size.X / CellSize) + 1, (int)(sprite.Size.Y / CellSize) + 1);
        // One byte per pixel, so a cell's index is its row times the width plus its column.
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Alpha8));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(1 / CellSize);
        canvas.DrawPicture(sprite.Picture, -origin.X, -origin.Y);
        cells = bitmap.Bytes;
    }

    public bool Contains(Vector2 point)
    {
        var cell = (point - origin) / CellSize;
        // Rounded down, not towards zero, or points just outside the left or top would count as
        // inside.
        var (column, row) = ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y));
        return HasInk(column, row) || HasInk(column - 1, row) || HasInk(column + 1, row)
            || HasInk(column, row - 1) || HasInk(column, row + 1);
    }

    /// <summary>
    /// As unsigned numbers, negative indexes become huge and fail the same test.
    /// </summary>
    private bool HasInk(int column, int row) =>
        (uint)column < width && (uint)row < height && cells[(row * width) + column] >= FaintestInk;
}
