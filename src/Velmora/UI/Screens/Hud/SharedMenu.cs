namespace Velmora.UI.Menus;

/// <summary>The heads-up display: the balances, the rank and the bottom bar.</summary>
public sealed partial class SharedMenu : Menu
{
    public SharedMenu() => IsGoBackEnabled = false;

    public Vector3 SoftCurrencyPos => Node.Position;

    public Vector3 HardCurrencyPos => Node.Position;

    public Vector3 SienceCurrencyPos => Node.Position;

    public Node IntroductionSequence { get; } = new("IntroductionSequence");

    public void UpdateRankLevelUI(bool isVFXShow) { }

    public void OnRankUpDebug() => UpdateRankLevelUI(false);

    public void UpdateQuestButtonUI() { }

    public void ShowTopAndBottomBars() { }

    public void FadeInBtn() { }

    public void UpdateSpecialOfferIndicator(int number) { }
}
