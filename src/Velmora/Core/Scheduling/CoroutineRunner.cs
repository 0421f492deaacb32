using System.Collections;

namespace Kelvasse.Scheduling;

/// <summary>Hosts engine routines that belong to no scene object. It is made on first use and outlives scene loads.</summary>
public sealed class CoroutineRunner : Component
{
    private static CoroutineRunner? _instance;

    private readonly List<Coroutine> _started = [];

    public static CoroutineRunner pInstance => _instance ??= Runtime.Current.Stage
        .Add(new Node("_CoroutineRunner") { SurvivesSceneLoad = true })
        .Add(new CoroutineRunner());

    public IReadOnlyList<Coroutine> Started => _started;

    public static Coroutine Start(IEnumerator routine)
    {
        var handle = pInstance.StartCoroutine(routine);
        pInstance._started.Add(handle);
        return handle;
    }

    protected override void OnDestroy() => _instance = null;
}
