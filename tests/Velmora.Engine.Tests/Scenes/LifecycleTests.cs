/*
 * Checks the order of component callbacks, the handling of a callback that throws, scene changes
 * and parent transforms. Probe components append the names of their callbacks to a list, which the
 * tests compare after changing the node and stepping the runtime.
 */
using Velmora.Engine.Scenes;

namespace Velmora.Engine.Tests.Scenes;

public sealed class LifecycleTests : EngineTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void AComponentSleepsUntilItsFirstActivationAndThenRunsInOrder()
    {
        var node = Runtime.Stage.Add(new Node("A") { Active = false }.With(new Probe(_calls)));
        Step();
        Assert.Empty(_calls);

        node.Active = true;
        Step(2);
        node.Active = false;
        Step();
        node.Active = true;
        Step();
        node.Destroy();
        Step();

        // The second activation brings enable but no create or start, which are not repeated.
        // Destroying an active node disables it first.
        Assert.Equal("create enable start update update disable enable update disable destroy", string.Join(' ', _calls));
    }

    [Fact]
    public void AThrowingCallbackIsReportedAndTheFrameGoesOn()
    {
        // The failing probe sits on the same node and logs to a list of its own, so an update in
        // _calls can only come from the other probe.
        Runtime.Stage.Add(new Node("A").With(new Probe([], failsOnUpdate: true)).With(new Probe(_calls)));
        Step();

        Assert.Contains("update", _calls);
        Assert.Equal(1, Exceptions.RemoveAll(exception => exception is InvalidOperationException));
    }

    [Fact]
    public void LoadingASceneKeepsOnlyTheSurvivors()
    {
        Runtime.Stage.Define("First", () => [new Node("Gone"), new Node("Kept") { SurvivesSceneLoad = true }]);
        Runtime.Stage.Define("Second", () => [new Node("New")]);
        var unloads = 0;
        Runtime.Stage.SceneUnloaded += () => unloads++;

        foreach (var scene in new[] { "First", "Second" })
        {
            Runtime.Stage.LoadScene(scene);
            Step();
        }

        Assert.Equal(["Kept", "New"], Runtime.Stage.Root.Children.Select(node => node.Name));
        // The first load has no scene to unload, so two loads give one notice.
        Assert.Equal(1, unloads);
    }

    [Fact]
    public void AChildFollowsItsParentsTransform()
    {
        var parent = new Node("Parent") { LocalRotation = Rotations.Look(Vector3.UnitX), LocalScale = new(2) };
        var child = parent.AddChild(new Node("Child") { LocalPosition = Vector3.UnitZ });
        // Looking along X turns the child's local Z into world X, and the scale of 2 doubles it:
        // (0, 0, 1) becomes (2, 0, 0).
        Assert.Equal(0, Vector3.Distance(new(2, 0, 0), child.Position), 1e-5);

        parent.LocalPosition = new(0, 5, 0);
        Assert.Equal(0, Vector3.Distance(new(2, 5, 0), child.Position), 1e-5);

        child.Position = new(4, 5, 0);
        // Setting the world position works back through the parent: the offset (4, 0, 0) turns to
        // (0, 0, 4) and halves to (0, 0, 2).
        Assert.Equal(0, Vector3.Distance(new(0, 0, 2), child.LocalPosition), 1e-5);
    }

    private sealed class Probe(List<string> calls, bool failsOnUpdate = false) : Component
    {
        protected override void OnCreate() => calls.Add("create");

        protected override void OnEnable() => calls.Add("enable");

        protected override void Start() => calls.Add("start");

        protected override void Update() => calls.Add(failsOnUpdate ? throw new InvalidOperationException() : "update");

        protected override void OnDisable() => calls.Add("disable");

        protected override void OnDestroy() => calls.Add("destroy");
    }
}
