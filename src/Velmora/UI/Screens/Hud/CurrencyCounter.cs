namespace Velmora.UI;

/// <summary>
/// One balance of the top bar. It shows the wallet's value less the gains that are still flying in or counting up, so
/// whatever happens meanwhile, it ends on the true balance.
/// </summary>
public sealed class CurrencyCounter(UICollectEffect.ItemType kind, Label text, Node icon, Func<double> balance) : Component
{
    private const double CountSeconds = 1;

    private readonly MainThread _mainThread = Runtime.Current.MainThread;
    private readonly List<double> _inFlight = [];
    private readonly Queue<(double Amount, double Start)> _counting = [];
    private double _lastWritten = double.MinValue;

    public Vector3 Position => text.Node.Position;

    /// <summary>A change made by a catch-up is left to the next frame, which simply shows the new balance.</summary>
    public void OnChanged(double delta, bool runCollectAnim)
    {
        if (!_mainThread.IsCurrent)
        {
            return;
        }

        if (delta <= 0)
        {
            _inFlight.Clear();
            _counting.Clear();
            Refresh();
        }
        else if (runCollectAnim && delta >= 1 && UICollectEffect.Ins is not null)
        {
            FlyIn(delta);
        }
        else
        {
            _counting.Enqueue((delta, Time.GameTime));
        }
    }

    public void Refresh()
    {
        var shown = Math.Max(0, balance() - Uncounted());
        var floored = DisplayFormat.GiantNumberFloored(shown);
        if (floored != _lastWritten)
        {
            (_lastWritten, text.Text) = (floored, DisplayFormat.DisplayCurrency(shown));
        }
    }

    private void FlyIn(double amount)
    {
        _inFlight.Add(amount);
        UICollectEffect.Collect(kind, () => Land(amount), (int)Math.Min(amount, int.MaxValue));
    }

    private void Land(double amount)
    {
        // A spend in between has put the whole balance on show already.
        if (_inFlight.Remove(amount))
        {
            _counting.Enqueue((amount, Time.GameTime));
        }

        icon.KillTweens();
        icon.LocalScale = Vector3.One;
        icon.PunchScale(new Vector3(0.35f), 0.5f);
    }

    private double Uncounted()
    {
        var now = Time.GameTime;
        while (_counting.TryPeek(out var oldest) && now - oldest.Start >= CountSeconds)
        {
            _counting.Dequeue();
        }

        var sum = 0d;
        foreach (var amount in _inFlight)
        {
            sum += amount;
        }

        foreach (var (amount, start) in _counting)
        {
            sum += amount * (1 - ((now - start) / CountSeconds));
        }

        return sum;
    }
}
