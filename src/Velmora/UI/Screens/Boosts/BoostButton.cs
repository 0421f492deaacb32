using static Velmora.UI.Theme.Kit;

namespace Velmora.UI;

/// <summary>A button that starts a boost. It may be told what to show every frame: its text is made only on a change.</summary>
internal sealed class BoostButton
{
    private readonly ButtonView _view;
    private int? _shownCharges;
    private long? _shownSeconds;

    public BoostButton(Action? tapped)
    {
        TextButton(Face.Dizivov, null, tapped, Icons.Dizivov).Height(96).FontSize(36).Ref(out _view);
        _view.Icon.Node.Size(48);
    }

    public Node Node => _view.Node;

    public bool Interactable
    {
        get => _view.Interactable;
        set => _view.Interactable = value;
    }

    /// <summary>The charges owned, or else the price in Dizivov.</summary>
    public void ShowCost(BoostState boost)
    {
        var hasCharges = boost.Amount > 0;
        Wear(hasCharges ? Face.Go : boost.IsAffordable ? Face.Dizivov : Face.Dim, hasCharges ? null : Icons.Dizivov);
        _view.Label.Color = boost.IsAffordable ? _view.Face.Ink : Palette.Alert;
        if (_shownCharges != boost.Amount)
        {
            (_shownCharges, _shownSeconds, _view.Label.Text) = (boost.Amount, null, boost.Cost);
        }
    }

    public void ShowRunning(BoostState boost)
    {
        Wear(Face.Dim, null);
        ShowTime(boost.TimeLeft);
        _view.Label.Color = Palette.Go;
    }

    /// <summary>"Free", or the wait until an ad may pay for the boost again.</summary>
    public void ShowAdOffer(BoostState boost)
    {
        if (boost.AdIntervalReady)
        {
            ShowFree();
        }
        else
        {
            Wear(Face.Dim, Icons.Ad);
            ShowTime(boost.AdReadyTimeLeft);
        }
    }

    public void ShowFree() =>
        ShowTerm(LocalizeTermDefine.Free, Face.Gold, ServiceLocator.Instance.Require<GameState>().RemoveAds ? null : Icons.Ad);

    public void ShowLoading() => ShowTerm("Loading...", Face.Dim, null);

    /// <summary>Without an icon the text centres itself.</summary>
    public void ShowIcon(Sprite? icon) => (_view.Icon.Sprite, _view.Icon.Node.Active) = (icon, icon is not null);

    private void ShowTerm(string term, Face face, Sprite? icon)
    {
        Wear(face, icon);
        (_shownCharges, _shownSeconds, _view.Label.Term) = (null, null, term);
    }

    private void ShowTime(TimeSpan span)
    {
        if (_shownSeconds != (long)span.TotalSeconds)
        {
            (_shownCharges, _shownSeconds, _view.Label.Text) = (null, (long)span.TotalSeconds, span.FormatString());
        }
    }

    private void Wear(Face face, Sprite? icon)
    {
        _view.Face = face;
        ShowIcon(icon);
        _view.Dress();
    }
}
