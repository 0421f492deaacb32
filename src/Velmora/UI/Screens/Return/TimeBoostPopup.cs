/*
 * Registers itself as the busy popup, so that other code can open and close it through SetBusy,
 * and runs a row of dots while open. The timer doubles as the index into Dots: 2.4 seconds shows
 * "..", and at 4 it starts over before the index can run out.
 */
namespace Velmora.UI.Popups;

/// <summary>Shown while time is being run forward.</summary>
public sealed partial class TimeBoostPopup : TintedPopup, IOnMenuLoaded, IBusyPopup
{
    private static readonly string[] Dots = ["", ".", "..", "..."];

    private float _timer;

    public void OnMenuLoaded() => ServiceLocator.Instance.RegisterInstance<IBusyPopup>(this);

    public void SetBusy(bool busy) => (busy ? Open : (Action)Close)();

    protected override void OnEnable() => Restart();

    protected override void Update()
    {
        _timer += Time.DeltaTime;
        if (_timer >= Dots.Length)
        {
            Restart();
        }
        else
        {
            _text.Text = Dots[(int)_timer];
        }
    }

    private void Restart() => (_timer, _text.Text) = (0, Dots[^1]);
}
