/*
 * Matches events to components by handler interface. Nearest climbs from a node to the first one
 * with a running handler, while Send calls the running handlers of the one node it is given and
 * does not climb. To reach a parent, a caller asks Nearest first and sends to its answer.
 */
using Velmora.Engine.Scenes;

namespace Velmora.Engine.UI;

/// <summary>Finds event handlers and calls them. A handler that throws is reported and the others still run.</summary>
internal static class Dispatch
{
    public static Node? Nearest<THandler>(Node? node)
        where THandler : class
    {
        for (; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is THandler and Component { IsRunning: true })
                {
                    return node;
                }
            }
        }

        return null;
    }

    public static void Send<THandler>(Node? node, Action<THandler> call)
        where THandler : class => Send<THandler, Action<THandler>>(node, call, static (handler, call) => call(handler));

    public static void Send<THandler>(Node? node, PointerEvent pointer, Action<THandler, PointerEvent> call)
        where THandler : class => Send<THandler, PointerEvent>(node, pointer, call);

    private static void Send<THandler, TArgument>(Node? node, TArgument argument, Action<THandler, TArgument> call)
        where THandler : class
    {
        // A null node sends nothing, since i < null is false. Count is read on each pass, so a
        // handler may remove components meanwhile.
        for (var i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is THandler handler and Component { IsRunning: true })
            {
                Log.Guard((handler, argument, call), static state => state.call(state.handler, state.argument));
            }
        }
    }
}
