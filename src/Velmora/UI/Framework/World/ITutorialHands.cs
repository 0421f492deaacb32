namespace Velmora.View;

/// <summary>The tutorial's pointing hands, which must not be left over a screen that has closed.</summary>
public interface ITutorialHands
{
    void StopShowingDepositUpgradeHandsInAir();

    void StopShowingSellOreHandsInAir();
}
