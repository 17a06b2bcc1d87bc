namespace Pelmora.Engine.UI;

/// <summary>All that decides how a text is set.</summary>
internal readonly record struct TextStyle(
    string Text, float Size, float MinSize, bool IsBold, bool Wraps, Vector2 Box, float Alignment);
