namespace Velmora.Harness;

// The game as a player meets it: what the screen says, and what a tap on it does.
public sealed partial class HeadlessGame
{
    private const double SettleSeconds = 0.75;

    /// <summary>Taps, drags, the wheel and keys, with no frames after them but those that they take.</summary>
    public Hand Hand => field ??= new Hand(() => Step());

    public IReadOnlyList<string> VisibleTexts => [.. new ScreenReader().Visible.Select(text => text.Text)];

    /// <summary>Whether some text in sight contains this.</summary>
    public bool Shows(string text) => VisibleTexts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>Plays long enough for a screen to slide in or out.</summary>
    public void Settle() => Play(SettleSeconds);

    /// <summary>Taps and settles.</summary>
    public void Tap(Node node)
    {
        Hand.Tap(node);
        Settle();
    }

    /// <inheritdoc cref="Hand.Find"/>
    public void Tap(string path) => Tap(Hand.Find(path));

    public void TapText(string text) => Tap(Hand.FindText(text));

    /// <summary>The layout faults of the screen as it is now, in each language in turn.</summary>
    public IReadOnlyList<string> AuditLayout()
    {
        var chosen = Localization.CurrentLanguage;
        List<string> faults = [];
        foreach (var language in Localization.Languages)
        {
            Speak(language);
            faults.AddRange(LayoutAudit.Run().Select(fault => $"{language.Code}: {fault}"));
        }

        Speak(chosen);
        return faults;
    }

    // Cuts the bars' slide short, so that the first tap finds them without any game time having passed.
    private void PutBarsInPlace()
    {
        var display = Runtime.Stage.Root.GetInChildren<SharedMenu>();
        foreach (var bar in display?.Node.Children[0].Children.Where(node => node.Name is "Top bar" or "Bottom bar") ?? [])
        {
            bar.KillTweens();
            bar.Rect.AnchoredY = 0;
            bar.Rect.RebuildLayout();
        }
    }

    private void Speak(Language language)
    {
        Localization.CurrentLanguage = language;
        Step(2);
    }
}
