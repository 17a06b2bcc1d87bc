using System.Text;

namespace KvGame;

/// <summary>One bubble of the live show's chat: a viewer's portrait and what they wrote.</summary>
public sealed class MessageBox : KvBaseObject
{
    public required CanvasGroup UIGroup { get; init; }
    public required Image ProfileImage { get; init; }
    public required Label MessageText { get; init; }
    public required Sprite DefaultProfileSprite { get; init; }
    public int MaxCharactersPerLine { get; init; } = 50;

    public void SetMessage(Sprite? profileSprite, string message)
    {
        ProfileImage.Sprite = profileSprite ?? DefaultProfileSprite;
        MessageText.Text = FormatMessage(message);
        UpdateMessageBoxSize();
    }

    /// <summary>Breaks the lines at spaces, and inside a word only when the word is longer than a line.</summary>
    public string FormatMessage(string message)
    {
        var lines = new StringBuilder();
        var rest = message.AsSpan();
        while (rest.Length > MaxCharactersPerLine)
        {
            var space = rest[..(MaxCharactersPerLine + 1)].LastIndexOf(' ');
            lines.Append(rest[..(space > 0 ? space : MaxCharactersPerLine)]).Append('\n');
            rest = rest[(space > 0 ? space + 1 : MaxCharactersPerLine)..];
        }

        return lines.Append(rest).ToString();
    }

    public void UpdateMessageBoxSize()
    {
        var rect = this.RectNode();
        rect.Size = rect.Size with { Y = MessageText.PreferredHeight };
    }

    public void RemoveWithFade(float fadeDuration) => UIGroup.TweenAlpha(0, fadeDuration).WithId(Node).OnComplete(Remove);

    protected override void OnRemove() => Tween.Kill(Node);
}
