/*
 * Checks which controls still react while the interface is locked. The constructor registers one
 * lock with the service locator before a button is added, and the cases lock it directly. Clicks
 * are counted in a field that starts at zero for each case.
 */
using Velmora.Engine.Input;
using Velmora.Lock;
using Velmora.Tutorial;

namespace Velmora.Tests.UI.Framework;

public sealed class UILockTests : CanvasTest
{
    private readonly UILockSystem _lock = new();
    private int _clicks;

    public UILockTests() => ServiceLocator.Instance.RegisterInstance(_lock);

    /// <summary>
    /// The calls run in array order and each tells whether it changed the state, so one Unlock ends
    /// two Locks.
    /// </summary>
    [Fact]
    public void TheLockDoesNotNest() =>
        Assert.Equal([true, false, true, false], new[] { _lock.Lock(), _lock.Lock(), _lock.Unlock(), _lock.Unlock() });

    [Theory]
    [InlineData("none", "sell", false)]
    [InlineData("plain", null, true)]
    [InlineData("tutorial", "sell", true)]
    [InlineData("tutorial", "upgrade", false)]
    [InlineData("tutorial", null, false)]
    public void UnderTheLockOnlyWhiteListedControlsTakeTapsAndKeys(string marker, string? step, bool isUsable)
    {
        // The marker names the steps buy and sell, so the current step decides: sell lets input
        // through, upgrade or no step does not.
        ServiceLocator.Instance.RegisterInstance<IRunningTutorial>(new Tutorial(step));
        var button = AddPanel(new Button(() => _clicks++));
        if (marker != "none")
        {
            button.Add(marker == "plain" ? new UIEventWhiteListObject() : new UIEventWhiteListObjectForTutorial("buy", "sell"));
        }

        _lock.Lock();
        Tap();
        InputState.Current.QueueKey(Key.Enter, true);
        Step();

        // Two clicks are one from the tap and one from the Enter key.
        Assert.Equal(isUsable ? 2 : 0, _clicks);
    }

    [Fact]
    public void APressFromBeforeTheLockIsReleasedWithoutAClick()
    {
        var button = AddPanel(new Button(() => _clicks++)).Require<Button>();

        Press(Middle);
        _lock.Lock();
        Release(Middle);

        Assert.Equal((0, false), (_clicks, button.IsPressed));
    }

    private sealed record Tutorial(string? CurrentStepName, bool IsLockMenuService = false) : IRunningTutorial;
}
