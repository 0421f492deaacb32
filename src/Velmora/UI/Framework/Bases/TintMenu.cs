namespace Velmora.UI.Menus;

/// <summary>Dims everything below a popup and keeps presses from it. Its layer moves to just under the popup's.</summary>
public sealed class TintMenu : Menu
{
    private const float DimAlpha = 200f / 255;
    private const float FadeSeconds = 0.25f;
    private const float PictureFadeSeconds = 0.5f;

    private readonly Image _tintBG = new() { Color = Color.Clear };
    private readonly List<Menu> _popups = [];

    public TintMenu() => IsGoBackEnabled = false;

    /// <param name="index">The place of the popup's layer among the canvas's children.</param>
    public void Show(int index)
    {
        _tintBG.Color = Color.Clear;
        Dim(index);
    }

    /// <summary>Fades a picture in instead of darkness.</summary>
    public void Show(int index, Sprite sprite)
    {
        ShowUnder(index, sprite);
        _tintBG.Color = Color.White.WithAlpha(0);
        _tintBG.TweenAlpha(1, PictureFadeSeconds).SetEase(Ease.Linear);
    }

    /// <summary>Fades out, unless a popup that asked for the tint is still open: then it goes under that one.</summary>
    public void Hide() => Settle();

    /// <summary>Keeps the tint under the highest of the popups that have asked for it and not yet let it go.</summary>
    internal void SetWantedBy(Menu popup, bool isWanted)
    {
        _popups.Remove(popup);
        if (isWanted)
        {
            _popups.Add(popup);
        }

        Settle();
    }

    protected override Node Build() => new Node("Tint").With(_tintBG);

    private void Settle()
    {
        if (_popups.Count > 0)
        {
            Dim(_popups.Max(popup => popup.Node.Parent!.SiblingIndex));
            return;
        }

        _tintBG.Node.KillTweens();
        _tintBG.TweenAlpha(0, FadeSeconds).SetEase(Ease.OutCubic).OnComplete(() =>
        {
            _tintBG.Node.Active = false;
            Close();
        });
    }

    private void Dim(int index)
    {
        ShowUnder(index, sprite: null);
        _tintBG.Color = Color.Black.WithAlpha(_tintBG.Alpha);
        _tintBG.TweenAlpha(DimAlpha, FadeSeconds).SetEase(Ease.OutCubic);
    }

    private void ShowUnder(int index, Sprite? sprite)
    {
        _tintBG.Node.KillTweens();
        Open();
        var layer = Node.Parent!;
        layer.SiblingIndex = layer.SiblingIndex < index ? index - 1 : index;
        (_tintBG.Sprite, _tintBG.PreserveAspect, _tintBG.Node.Active) = (sprite, sprite is not null, true);
    }
}
