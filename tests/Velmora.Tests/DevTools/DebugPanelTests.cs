/*
 * Drives the debug panel and the debug keys through a headless game started as a debug build.
 * OpenPanel taps its way through the menu, and Press then taps buttons by label with "Debug " put
 * in front, so the panel has to be open first. Wallet goes through _game.State at each use, so
 * after a restart it reads the state of the new run.
 */
using Velmora.Data.Research;
using Velmora.Engine.Input;
using Velmora.Tutorial;
using Velmora.UI.Popups;
using Velmora.Utils;

namespace Velmora.Tests.DevTools;

public sealed class DebugPanelTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start(new() { IsDebugBuild = true });

    private WalletState Wallet => _game.State.Wallet;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void GiftsGrowWithEachPress()
    {
        OpenPanel();
        Assert.Empty(_game.AuditLayout());
        Wallet.SoftCurrency = 0;
        Press("Add cards");
        // Counted after a first press, so the two presses below add 2 and then 3 cards to each
        // astronaut.
        var cards = _game.State.Astronauts.Select(astronaut => astronaut.CardsOwned).ToArray();

        Press("Add cash", "Add cash", "Add resources", "Add resources", "Add cards", "Add cards");

        // The second gift is 100 times the first for cash and 1000 times the first for resources.
        Assert.Equal(943e6 + 943e8, Wallet.SoftCurrency);
        Assert.Equal(9999 + 9999000, _game.Config.Items[^1].GetResourceItem().Amount);
        Assert.Equal(cards.Select(count => count + 2 + 3), _game.State.Astronauts.Select(astronaut => astronaut.CardsOwned));
    }

    [Fact]
    public void SpendingShortensTheAmountUntilItCanBePaid()
    {
        OpenPanel();
        Wallet.SoftCurrency = 20_000;

        Press("Spend cash", "Spend cash", "Spend cash");

        // Two payments of 9430 leave 1140, too little for another, so three presses take no more
        // than 18860.
        Assert.Equal(20_000 - (2 * 9430), Wallet.SoftCurrency);
    }

    [Fact]
    public void NoNumberOfPressesSpoilsTheSave()
    {
        var panel = _game.Find<DebugPopup>()!;
        for (var i = 0; i < 200; i++)
        {
            panel.PlusOneBillion();
            panel.PlusStuff();
        }

        _game.Settle();
        _game.Restart();

        // The upper bound turns away infinity, which a gift growing a hundredfold per press would
        // reach long before the 200th.
        Assert.InRange(Wallet.SoftCurrency, 1e308, double.MaxValue);
        Assert.InRange(_game.State.Resources.All.Sum(item => item.Amount * item.Value), 1e260, double.MaxValue);
    }

    [Fact]
    public void ATypedDeviceIdIsBoundAtTheNextStartAndItsLettersAreNoShortcuts()
    {
        var language = Localization.CurrentLanguage;
        OpenPanel();
        Press("Bind");
        _game.Tap(_game.Find<MessagePopup>()!.Node.GetInChildren<TextInput>()!.Node);
        foreach (var key in new[] { Key.H, Key.L, Key.R })
        {
            _game.Hand.Press(key);
            _game.Hand.Type($"{key}");
        }

        // As fast as a slow frame makes them seem.
        foreach (var key in new[] { Key.Home, Key.Delete, Key.End, Key.Backspace })
        {
            _game.Runtime.Input.QueueKey(key, down: true);
        }

        _game.Settle();
        _game.Tap("OK");

        // Outside a text field L switches the language and R raises the rank, as the shortcut test
        // below shows; here neither may happen.
        Assert.Equal((0, language, 1), (_game.Platform.Screenshots.Count, Localization.CurrentLanguage, _game.State.Rank));
        // Of the typed "HLR", Home and Delete took the H, End and Backspace the R, which leaves
        // "L". Had the queued keys been merged or reordered, the text would differ.
        Assert.Equal("L", _game.Restart().Runtime.Preferences.GetString(PreferenceKeys.DeviceId));

        OpenPanel();
        Press("Unbind");
        Assert.False(_game.Restart().Runtime.Preferences.HasKey(PreferenceKeys.DeviceId));
    }

    [Theory]
    [InlineData("Smelter built", "ProductionTutorialOnUnlockSmelter", false)]
    [InlineData("First recipe", "ProductionTutorialWhenOpenProductionMenu", true)]
    public void AReplayedTutorialStartsWhereItCanBePlayed(string button, string tutorial, bool isOnProductionScreen)
    {
        _game.Config.Research.OfType<Smelter>().Single().Execute(_game.State);
        OpenPanel();

        Press(button);

        Assert.Equal(tutorial, _game.Get<TutorialSystem>().CurrentTutorialState?.Data.AssetName);
        Assert.False(_game.Find<DebugPopup>()!.IsActive);
        Assert.Equal(isOnProductionScreen, MenuService.Current.CurrentMenu is ProductionMenu);
    }

    [Fact]
    public void KeysCycleTheLanguagesAndGiveOneRankHoweverLongHeld()
    {
        // With languages a, b and c, the presses must give b, c and then a again.
        foreach (var next in Localization.Languages.Skip(1).Append(Localization.Languages[0]))
        {
            _game.Hand.Press(Key.L);
            Assert.Equal(next, Localization.CurrentLanguage);
        }

        // Two downs with no release between them are what a held key sends, and they must count as
        // one press.
        _game.Runtime.Input.QueueKey(Key.R, down: true);
        _game.Runtime.Input.QueueKey(Key.R, down: true);
        _game.Step(3);

        Assert.Equal(2, _game.State.Rank);
    }

    [Fact]
    public void TheFrameCounterShowsTheMeanRateInADebugBuildOnly()
    {
        // Frames of 0.125 seconds make 1 / 0.125 = 8 per second.
        _game.Step(10, secondsEach: 0.125);
        Assert.True(_game.Shows("8 FPS"));
        OpenPanel();
        Press("Frame counter");
        Assert.False(_game.Shows(" FPS"));

        _game.Options = _game.Options with { IsDebugBuild = false };
        // The changed option takes effect with this restart. The counter's switch is called
        // directly, and even that must not bring it up.
        _game.Restart().Find<FPSCounter>()!.ChangeFPSState();
        _game.Settle();

        Assert.False(_game.Shows(" FPS"));
    }

    private void OpenPanel()
    {
        _game.Tap("Menu");
        _game.Tap("Debug");
    }

    private void Press(params string[] buttons) => Array.ForEach(buttons, button => _game.Tap($"Debug {button}"));
}
