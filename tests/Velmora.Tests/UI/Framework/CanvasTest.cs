/*
 * Gives tests a canvas and an input module on the engine's stage, with helpers that queue pointer
 * input and advance the engine. Queued input is handled only when the engine steps, so the helpers
 * step once after queueing.
 */
using Velmora.Engine.Input;
using Velmora.Engine.Tests;

namespace Velmora.Tests.UI.Framework;

/// <summary>A bare canvas with the game's input module, and no game.</summary>
public abstract class CanvasTest : EngineTest
{
    /// <summary>
    /// Half of a screen of 1080 by 1920.
    /// </summary>
    protected static readonly Vector2 Middle = new(540, 960);

    protected CanvasTest()
    {
        // The locator is one shared instance, so services left by an earlier test would otherwise
        // be found here.
        ServiceLocator.Instance.Clear();
        Runtime.Stage.Add(new Node("Input").With(new VelmoraStandaloneInputModule()));
        Canvas = Runtime.Stage.Add(new Node("Canvas")).Add(new Canvas());
    }

    protected Canvas Canvas { get; }

    /// <summary>Adds a node that fills the screen and takes presses.</summary>
    protected Node AddPanel(params Component[] components)
    {
        // The image is added first and the given components follow in argument order.
        var node = Canvas.Node.AddChild(components.Aggregate(new Node("Panel").With(new Image()), (to, next) => to.With(next)));
        Step();
        return node;
    }

    protected void Press(Vector2 point)
    {
        InputState.Current.QueuePress(point);
        Step();
    }

    protected void MoveTo(Vector2 point)
    {
        InputState.Current.QueueMove(point);
        Step();
    }

    protected void Release(Vector2 point)
    {
        InputState.Current.QueueRelease(point);
        Step();
    }

    /// <summary>
    /// Press and release fall in separate steps, as the two phases of a real tap would.
    /// </summary>
    protected void Tap()
    {
        Press(Middle);
        Release(Middle);
    }
}
