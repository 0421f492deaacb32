namespace Velmora.UI;

/// <summary>Shakes the button on its node when it is pressed while it cannot be used, and says why.</summary>
public sealed class ButtonImpact(string disableMessageKey = "") : Component, IPointerDownHandler, IPointerUpHandler
{
    private Tween? _shake;
    private Vector2 _rest;

    /// <summary>The term shown as a toast; when empty, the button only shakes.</summary>
    public string DisableMessageKey { get; set; } = disableMessageKey;

    /// <summary>What fills the placeholders of the message.</summary>
    public object[] MessageArguments { get; init; } = [];

    public float Duration { get; init; } = 0.5f;

    public float Strength { get; init; } = 5;

    public int Vibrato { get; init; } = 10;

    // Taking the press is what brings the release here.
    public void OnPointerDown(PointerEvent pointer) { }

    public void OnPointerUp(PointerEvent pointer)
    {
        // A press that was called off, or that became the scrolling of a list, was not meant for the button.
        if (Node.Get<Button>() is { IsInteractable: false }
            && pointer is { IsPrimary: true, IsCanceled: false, IsDragging: false })
        {
            DoClickEffect();
            if (DisableMessageKey.Length > 0)
            {
                NoticeText.ShowText(StaticUtils.SafeFormat(Localization.Translate(DisableMessageKey), MessageArguments));
            }
        }
    }

    public void DoClickEffect()
    {
        // Starting from the middle of the last shake would walk the button away from its place.
        var rect = Node.Rect;
        _rest = _shake is { IsDone: false } ? _rest : rect.AnchoredPosition;
        Node.KillTweens();
        _shake = Wobble.Shake(Duration, new Vector3(Strength), Vibrato, randomness: 90)
            .Play(Node, () => new Vector3(_rest, 0), position => rect.AnchoredPosition = position.AsVector2());
    }
}
