using Velmora.Advertisements;

namespace Velmora.Tests.Core;

public sealed class AdsTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start();
    private readonly List<string> _story = [];

    public AdsTests() => _game.Events.RewardedAd.AdFinished += () => _story.Add("announced");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AnAdClosedEarlyEndsItsRequestAndTheNextAdPaysOnlyItsOwnCaller()
    {
        Request("a");
        // Half a second short of the full spot, so closing the ad ends the request without a
        // reward.
        _game.Play(StandInAdNetwork.SpotSeconds - 0.5);
        _game.Ads.Close();
        Request("b");
        // The ad for b is still showing, so c is refused and its end callback runs at once, before
        // b is paid.
        Assert.False(Request("c"));
        _game.Ads.Click();
        _game.WatchAd();

        Assert.Equal(["a ended", "c ended", "b paid", "announced", "b ended"], _story);
        Assert.Equal("b", _game.AnalyticsEvents.Single(sent => sent.Name == "ads_click")["source"]);
    }

    [Fact]
    public void WithNothingToShowOnlyTheNoAdsOptionPays()
    {
        _game.Ads.IsStocked = false;
        Assert.False(Request("a"));

        _game.State.RemoveAds = true;
        Assert.True(_game.Get<AdsManager>().IsRewardedAdReady());
        // No ad is watched here: with RemoveAds set, the reward and the end both come from the
        // request itself.
        Assert.True(Request("b"));

        Assert.Equal(["a ended", "b paid", "announced", "b ended"], _story);
    }

    [Fact]
    public void AFailureOfTheNetworkEndsTheRequest()
    {
        // Asks for a second video while the first is starting, which makes the network fail inside
        // the request.
        _game.Ads.Started += () => _game.Ads.ShowVideo("one too many");

        Request("a");
        _game.WatchAd();

        Assert.Equal(["a ended", "announced"], _story);
    }

    [Fact]
    public void MinimisingDoesNotSkipTheAd()
    {
        Request("a");

        _game.StayAway(TimeSpan.FromSeconds(30));

        Assert.True(_game.Ads.IsShowing);
    }

    [Fact]
    public void AnAdThatEndsDuringAReplayPaysAfterIt()
    {
        // Starts as null because Assert.False also fails on null, so the test proves that the
        // reward callback ran at all.
        bool? wasReplaying = null;
        _game.Get<AdsManager>().Request("a", () => wasReplaying = _game.State.AdvanceTime);
        _game.Play(StandInAdNetwork.SpotSeconds - 0.5);

        _game.Leave();
        // The ad has half a second left when the player leaves, so it runs out within the hour
        // that is replayed on return. The reward must wait until AdvanceTime is false again.
        _game.Clock.Advance(TimeSpan.FromHours(1));
        _game.Return();

        Assert.False(wasReplaying);
    }

    private bool Request(string placement) =>
        _game.Get<AdsManager>().Request(placement, () => _story.Add($"{placement} paid"), () => _story.Add($"{placement} ended"));
}
