namespace Velmora.Playtest.RandomPlay;

/// <summary>Once the coins have flown and been counted, the top bar shows what the wallet holds.</summary>
internal static class CounterCheck
{
    private const int Frames = 16;
    private const double FrameSeconds = 0.3;

    public static void Run(Computer computer)
    {
        // Sales never stop while time passes. With the date held the economy stands still, and the animations do not.
        for (var i = 0; i < Frames; i++)
        {
            computer.Clock.Error -= TimeSpan.FromSeconds(FrameSeconds);
            computer.Step(FrameSeconds);
        }

        var wallet = computer.Game.State.Wallet;
        Compare("More cash", wallet.SoftCurrency);
        Compare("More Dizivov", wallet.HardCurrency);
        Compare("More science", wallet.SciencePoints);
    }

    private static void Compare(string counter, double balance)
    {
        var node = MenuService.Current.GetMenu<SharedMenu>().Node.FindDeep(counter)!;
        var (shown, held) = (node.GetInChildren<Label>()!.Text, DisplayFormat.DisplayCurrency(balance));

        // A newcomer has no top bar until the first purchase.
        if (node.IsActiveInScene && shown != held)
        {
            throw new CheckFailedException($"The counter \"{counter}\" settled on {shown}, but the wallet holds {held}.");
        }
    }
}
