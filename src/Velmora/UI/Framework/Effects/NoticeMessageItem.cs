namespace Velmora.UI;

/// <summary>One toast. Text and background fade together, as the group on its node.</summary>
public sealed class NoticeMessageItem(Label noticeMsg) : Component
{
    private const float StartY = -100;
    private const float FadeSeconds = 0.3f;

    public Color NormalColor { get; init; } = Color.White;

    public Color ErrorColor { get; init; } = Color.Red;

    /// <summary>Seconds until it begins to fade.</summary>
    public float Duration { get; init; } = 1;

    /// <summary>Keeps a long message up for longer than <see cref="Duration"/>, so that it can be read.</summary>
    public float SecondsPerCharacter { get; init; }

    public bool EaseOutBack { get; init; } = true;

    private CanvasGroup Group => field ??= Node.Add(new CanvasGroup { BlocksRaycasts = false });

    /// <param name="message">A text that is already translated.</param>
    public void ShowMessage(bool willDestroy, string message, bool isErrorMessage)
    {
        if (message.Length == 0)
        {
            return;
        }

        Node.Active = true;
        Node.KillTweens();
        (noticeMsg.Text, noticeMsg.Color, Group.Alpha) = (message, isErrorMessage ? ErrorColor : NormalColor, 1);
        Node.Rect.AnchoredPosition = new Vector2(0, StartY);
        Node.Rect.TweenAnchoredY(0, Duration - FadeSeconds).SetEase(EaseOutBack ? Ease.OutBack : Ease.OutQuad);
        Group.TweenAlpha(0, FadeSeconds)
            .SetDelay(Math.Max(Duration, message.Length * SecondsPerCharacter))
            .OnComplete(willDestroy ? Node.Destroy : () => Node.Active = false);
    }
}
