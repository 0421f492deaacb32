namespace Velmora.UI;

/// <summary>Switches its node off a while after each time it is switched on.</summary>
public sealed class AutoDisableGO : Component
{
    private float _counter;

    public float AutoHideAfterSecs { get; init; } = 2;

    protected override void OnEnable() => _counter = 0;

    protected override void Update()
    {
        _counter += Time.DeltaTime;
        Node.Active = _counter < AutoHideAfterSecs;
    }
}
