/*
 * Shows that a badge's last state is kept for listeners that arrive after the change, and that
 * removing a listener stops its calls.
 */
namespace Velmora.Tests.Core;

public sealed class BadgeEventTests
{
    [Fact]
    public void ALateListenerCanAskForTheLastStateAndOneThatLeftHearsNothing()
    {
        var badges = new BadgeEvent();
        List<(bool, string)> heard = [];
        void Listen(bool isShow, string value) => heard.Add((isShow, value));

        // Removing a listener that was never added must do no harm.
        badges.RemoveEvent(eBadge.Research, Listen);
        badges.OnBadgeChanged(eBadge.Research, true, "3");
        badges.ListenEvent(eBadge.Research, Listen);
        badges.ListenEvent(eBadge.Traveller, Listen);
        badges.ReFiredEvent(eBadge.Research);
        badges.ReFiredEvent(eBadge.Traveller);
        badges.RemoveEvent(eBadge.Research, Listen);
        badges.OnBadgeChanged(eBadge.Research, false);

        // The second entry comes from asking for Traveller, which never changed and so reports
        // hidden and empty. The last change to Research would add a third entry if the removal had
        // failed.
        Assert.Equal([(true, "3"), (false, "")], heard);
    }
}
