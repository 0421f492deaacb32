namespace Velmora.UI;

/// <summary>The toasts: short translated messages that rise, stay a moment and fade.</summary>
/// <param name="buildLine">Makes the node of one toast, which carries a <see cref="NoticeMessageItem"/>.</param>
public sealed class NoticeText(Func<Node> buildLine) : Component, IToasts
{
    private NoticeMessageItem? _onlyLine;

    public static NoticeText? Ins { get; private set; }

    /// <summary>Gives each message a line of its own; when off, one line starts again for each.</summary>
    public bool EnableMultiText { get; init; } = true;

    /// <param name="message">A term.</param>
    public static void ShowMessage(string? message, bool errorMessage = false) =>
        ShowText(Localization.Translate(message), errorMessage);

    /// <param name="text">Translated already.</param>
    public static void ShowText(string text, bool errorMessage = false)
    {
        if (Ins is null)
        {
            Log.Error($"[{nameof(NoticeText)}] Ins is null!");
        }
        else if (text.Length > 0)
        {
            var line = Ins.EnableMultiText ? Ins.AddLine() : Ins._onlyLine ??= Ins.AddLine();
            line.ShowMessage(willDestroy: Ins.EnableMultiText, text, errorMessage);
        }
    }

    void IToasts.Show(string term) => ShowMessage(term);

    protected override void OnCreate()
    {
        if (Ins is not null)
        {
            Node.Destroy();
            return;
        }

        Ins = this;
        Node.SurvivesSceneLoad = true;
        ServiceLocator.Instance.RegisterInstance<IToasts>(this);
    }

    protected override void OnDestroy() => Ins = Ins == this ? null : Ins;

    private NoticeMessageItem AddLine() => Node.AddChild(buildLine()).Require<NoticeMessageItem>();
}
