/*
 * Walks a late game through its screens, by taps or by calling popups up directly, and hands out
 * the name of each stop while it is open. The walk is lazy: the caller does its work between two
 * stops, and asking for the next one resumes the leg where it yielded. On the way the types of the
 * active menus are collected, to be compared at the end with those that were loaded.
 */
using Velmora.DevTools;
using Velmora.Harness;
using Velmora.Store;
using Velmora.UI.Menus;
using Velmora.UI.Popups;

namespace Velmora.Playtest.Bench;

/// <summary>Leads a late game through every screen, tab and popup that a player can meet.</summary>
internal sealed class Tour(HeadlessGame game)
{
    /// <summary>
    /// DebugPopup is in the set from the start, so the check at the end lets it go unvisited.
    /// </summary>
    private readonly HashSet<Type> _seen = [typeof(DebugPopup)];
    /// <summary>
    /// Set by Show and closed by Stops; null at stops that were reached by tapping.
    /// </summary>
    private Menu? _calledUp;

    private static MenuService Menus => MenuService.Current;

    /// <summary>A late game on the last planet, at 540x960 and the lowest quality, whose stock never runs out.</summary>
    public static HeadlessGame StartLateGame(int? planet = null, HeadlessOptions? options = null)
    {
        // Replaces a Prepare given in the options; their other settings, such as StartTime, are
        // kept.
        var game = HeadlessGame.Start((options ?? new()) with { Prepare = runtime => runtime.Screen.Resize(540, 960) });
        LateGame.Build(game, planet ?? game.Config.Planets.Length - 1, stock: 1e12);
        game.Runtime.Graphics.Quality = QualityLevel.Low;
        return game;
    }

    /// <summary>Opens every screen once.</summary>
    public static void Take(HeadlessGame game) => _ = new Tour(game).Stops().Count();

    /// <summary>Yields the name of each screen while it is open and at rest. Throws if there is a screen it has missed.</summary>
    public IEnumerable<string> Stops()
    {
        Func<IEnumerable<string>>[] legs =
            [Planet, Ores, Production, Research, Crew, Boosts, Store, Crates, Display, Prompts, Return, Tutorial];
        // A leg is called only when its turn comes, because some, such as Ores, tap as soon as
        // they are called and need the map by then.
        foreach (var leg in legs)
        {
            foreach (var stop in leg())
            {
                // The screen gets time to open before its menus are recorded, as only active ones
                // count as seen.
                game.Play(1.5);
                _seen.UnionWith(Menus.Loader.GetLoadedMenus().Where(menu => menu.IsActive).Select(menu => menu.GetType()));
                yield return stop;
                // Runs when the caller asks for the next stop. Screens opened by taps stay open,
                // as the leg's next tap may need them: the alloy recipes are opened from the
                // smelters.
                _calledUp?.Close();
                _calledUp = null;
                game.Settle();
            }

            new Newcomer(game).BackToTheMap();
        }

        // Reached only if the caller takes every stop. A menu that was never loaded goes
        // unnoticed.
        if (Menus.Loader.GetLoadedMenus().Select(menu => menu.GetType()).Except(_seen).ToList() is [_, ..] missed)
        {
            throw new InvalidOperationException($"The tour leaves out {string.Join(", ", missed.Select(type => type.Name))}.");
        }
    }

    private string Tap(string path, string name)
    {
        game.Tap(path);
        return name;
    }

    /// <summary>
    /// Select taps a tab only when its name is asked for. Made into a list, it would tap through
    /// all the tabs before the first one is recorded.
    /// </summary>
    private IEnumerable<string> Tabs(string screen, params string[] tabs) =>
        tabs.Select(tab => Tap($"Tabs/{tab}", $"{screen}, {tab.ToLowerInvariant()}"));

    // For the popups that this game gives no occasion for.
    private string Show<T>(string name)
        where T : Menu
    {
        _calledUp = Menus.ShowMenu<T>();
        return name;
    }

    private IEnumerable<string> Planet()
    {
        yield return "map";
        game.TapDeposit(game.State.Deposits[0]);
        yield return "deposit";
        yield return Tap("Traveler slot", "choice of traveler");
    }

    private IEnumerable<string> Ores()
    {
        game.Tap("Bottom bar/Ores");
        return Tabs("resources", "Alloys", "Items", "Ores");
    }

    private IEnumerable<string> Production()
    {
        yield return Tap("Bottom bar/Refine", "smelters");
        yield return Tap("Smelting slot 0", "alloy recipes");
        game.Tap("Header/Close");
        yield return Tap("Speed level", "production level");
        game.Tap("Popup/Close");
        yield return Tap("Constructor", "crafters");
        yield return Tap("Crafting slot 0", "item recipes");
        game.Tap("Header/Close");
        // A tap after a leg's last yield still runs, when the caller asks for the stop that
        // follows.
        game.Tap("Refinery");
    }

    private IEnumerable<string> Research()
    {
        game.Tap("Bottom bar/Research");
        yield return Tap("Industry", "research, industry");
        yield return Tap("Exploration", "research, exploration");
        yield return Tap("Research travel", "research details");
    }

    private IEnumerable<string> Crew()
    {
        yield return Tap("Bottom bar/Crew", "travelers");
        yield return Tap("Traveler pip", "traveler details");
    }

    private IEnumerable<string> Boosts()
    {
        yield return Tap("Bottom bar/Boosts", "boosts");
        yield return Show<DepositSelectPopup>("choice of deposit");
    }

    private IEnumerable<string> Store()
    {
        game.Tap("Bottom bar/Store");
        return Tabs("store", "Special", "Bundles", "Dizivov", "Travelers", "Science");
    }

    private IEnumerable<string> Crates()
    {
        game.Tap("Bottom bar/Crates");
        return Tabs("crates", "Common", "Epic", "Legendary");
    }

    private IEnumerable<string> Display()
    {
        yield return Tap("Missions", "missions");
        // The drawer is opened from the map, so the missions are left first.
        new Newcomer(game).BackToTheMap();
        yield return Tap("Menu", "drawer");
        yield return Tap("Settings", "settings");
        yield return Tap("Choose language", "languages");
        game.Tap("Languages/Close");
        yield return Tap("Guide", "guide");
    }

    private IEnumerable<string> Prompts()
    {
        // The offer is filled before it is shown, and needs at least one package in the store.
        Menus.GetMenu<PopupIAPOffer>().Populate(game.Get<StoreSystem>().GetPackages()[0]);
        yield return Show<PopupIAPOffer>("bundle offer");
        yield return Show<VideoAdPopup>("ad offer");
        yield return Show<RateMePopup>("rating prompt");
        yield return Show<MessagePopup>("message");
        yield return Show<PopupGenericScrollView>("long text");
        yield return Show<NewVersionPopup>("new version");
        yield return Show<TimeBoostPopup>("time skip");
        yield return Show<SevenDaysAwayRewardPopup>("gift");
    }

    private IEnumerable<string> Return()
    {
        game.StayAway(TimeSpan.FromMinutes(5));
        yield return "welcome back";
        game.Tap("Back to work");
        LateGame.StartBoosts(game);
    }

    private IEnumerable<string> Tutorial()
    {
        // The second tutorial is set back to unfinished and to step 0 before it is triggered. A
        // step must then have appeared before the newcomer can follow it.
        var tutorial = game.State.Tutorials[1];
        (tutorial.IsComplete, tutorial.CurrentTutorialStepIndex) = (false, 0);
        game.Events.Tutorial.OnTutorialTrigger(tutorial);
        var player = new Newcomer(game);
        game.StepUntil(() => player.Step is not null);
        // Follows the steps only until Newcomer.Hands has an entry, so the tutorial is still under
        // way at the stop.
        player.Follow(goesOn: _ => !Newcomer.Hands.Any());
        yield return "tutorial";
        game.TapText("Skip");
    }
}
