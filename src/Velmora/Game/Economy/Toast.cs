namespace Velmora.Core;

/// <summary>Whatever shows the player short messages.</summary>
public interface IToasts
{
    void Show(string term);
}

internal static class Toast
{
    public static void Show(string term) => ServiceLocator.Instance.Resolve<IToasts>()?.Show(term);
}
