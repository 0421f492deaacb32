using Velmora.Engine.Graphics;
using Velmora.Engine.Scenes;

namespace Velmora.Engine.UI;

/// <summary>What a node inherits from those above it when it is painted.</summary>
public record struct DrawState(Matrix3x2 Transform, Color Tint, Rect? Clip, bool IsGreyed);

/// <summary>A component that changes how its node and everything under it is painted.</summary>
public interface IDrawModifier
{
    void Modify(ref DrawState state, Rect bounds);
}

/// <summary>Fades, tints or switches off a whole tree.</summary>
public sealed class CanvasGroup : Component, IDrawModifier
{
    public float Alpha { get; set; } = 1;

    public Color Tint { get; set; } = Color.White;

    /// <summary>When false, no control in the tree reacts.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, presses pass through the tree to whatever lies behind it.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    public void Modify(ref DrawState state, Rect bounds) => state.Tint *= Tint.WithAlpha(Tint.A * Math.Clamp(Alpha, 0, 1));
}

/// <summary>Drains a tree of colour while it is enabled.</summary>
public sealed class Greyed : Component, IDrawModifier
{
    public void Modify(ref DrawState state, Rect bounds) => state.IsGreyed = true;
}

/// <summary>Keeps painting and presses inside the node's rectangle.</summary>
public sealed class Clip : Component, IDrawModifier
{
    public void Modify(ref DrawState state, Rect bounds)
    {
        var area = bounds.Transformed(state.Transform);
        state.Clip = state.Clip?.Intersect(area) ?? area;
    }
}
