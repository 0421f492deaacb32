using System.Collections;

namespace Kelvasse.Scheduling;

/// <summary>Hosts engine routines that belong to no scene object. It is made on first use and outlives scene loads.</summary>
public sealed class CoroutineRunner : Component
{
    private static CoroutineRunner? _mInstance;

    private readonly List<Coroutine> _corou = [];

    // A runner destroyed before it was ever created is never told so, hence the test as well as the reset on destroy.
    public static CoroutineRunner pInstance => _mInstance is { IsDestroyed: false }
        ? _mInstance
        : _mInstance = Runtime.Current.Stage
            .Add(new Node("_CoroutineRunner") { SurvivesSceneLoad = true })
            .Add(new CoroutineRunner());

    public IReadOnlyList<Coroutine> Started => _corou;

    public static Coroutine Start(IEnumerator routine)
    {
        var handle = pInstance.StartCoroutine(routine);
        pInstance._corou.Add(handle);
        return handle;
    }

    protected override void OnDestroy() => _mInstance = null;
}
