namespace KvGame;

/// <summary>The live show's chat: each new bubble pushes the others up, and the oldest fades away.</summary>
public sealed class MessagePanel : KvBaseObject
{
    private const float RiseDuration = 0.5f;
    private const float FadeDuration = 1;

    private readonly Queue<MessageBox> messageBoxes = [];

    public required Node MessageBoxParent { get; init; }
    public required Func<MessageBox> MessageBoxTemplate { get; init; }
    public int MaxMessages { get; init; } = 5;
    public float Spacing { get; init; } = 10;

    public void AddMessage(int userId, string message)
    {
        var newest = MessageBoxParent.AddChild(MessageBoxTemplate());
        newest.SetMessage(GetUserProfileImage(userId), message);
        messageBoxes.Enqueue(newest);

        newest.Node.LocalPosition = -RoomFor(newest);
        Restack();

        if (messageBoxes.Count > MaxMessages)
            messageBoxes.Dequeue().RemoveWithFade(FadeDuration);
    }

    public void ClearMessages()
    {
        // A bubble that is fading has left the queue, but not the panel.
        foreach (var box in MessageBoxParent.GetInChildren<MessageBox>())
            box.Remove();

        messageBoxes.Clear();
    }

    public Sprite? GetUserProfileImage(int userId) => Game.Config.Showcase.GetLiveUserConfig(userId)?.ProfileImage;

    private Vector3 RoomFor(MessageBox box) => Vector3.UnitY * (box.RectNode().Size.Y + Spacing);

    // Places are counted from the bottom: a bubble that is still rising would fall short, and overlap the one below.
    private void Restack()
    {
        var place = Vector3.Zero;
        foreach (var box in messageBoxes.Reverse())
        {
            Tween.Kill(box.Node);
            box.Node.TweenLocalPosition(place, RiseDuration).WithId(box.Node);
            place += RoomFor(box);
        }
    }
}
