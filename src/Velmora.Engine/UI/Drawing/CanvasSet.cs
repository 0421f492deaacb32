/*
 * Keeps the canvases sorted by SortOrder as they are added, so that layout runs from the lowest up
 * and raycasts from the highest down.
 */
using Velmora.Engine.Scenes;

namespace Velmora.Engine.UI;

/// <summary>The active canvases, lowest first.</summary>
public sealed class CanvasSet
{
    private readonly List<Canvas> _canvases = [];

    /// <summary>
    /// Equals go above those already there: among orders 0, 5, 9 a new 5 takes index 2.
    /// </summary>
    internal void Add(Canvas canvas) =>
        _canvases.Insert(_canvases.FindLastIndex(other => other.SortOrder <= canvas.SortOrder) + 1, canvas);

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    internal void LayOut()
    {
        for (var i = 0; i < _canvases.Count; i++)
        {
            Log.Guard(_canvases[i], static canvas => canvas.LayOut());
        }
    }

    internal void Raycast(Vector2 point, List<Node> hits)
    {
        for (var i = _canvases.Count - 1; i >= 0; i--)
        {
            _canvases[i].Raycast(point, hits);
        }
    }
}
