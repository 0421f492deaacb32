/*
 * Flies copies of a sprite from the middle of this node to a counter and tells the caller when the
 * first one lands. The overload that takes a currency looks up sprite and target, then hands them
 * to the overload that takes a sprite, which starts Emit on the instance held in Ins. Emit makes
 * the icons over several frames, and Fly animates each and destroys it on landing. Nothing flies
 * until OnCreate has set Ins.
 */
using System.Collections;
using Velmora.UI.Menus;

namespace Velmora.UI;

/// <summary>Scatters currency icons from the middle of the screen and flies them to their counter.</summary>
public sealed class UICollectEffect : Component
{
    /// <summary>
    /// Caps one call: an emission of 50 flies 30 icons, and the callback still runs once.
    /// </summary>
    private const int MostIcons = 30;
    private const float IconSize = 70;
    private const float LandingOffset = 105;

    public enum ItemType
    {
        SoftCurrency,
        HardCurrency,
        SienceCurrency,
    }

    public static UICollectEffect? Ins { get; private set; }

    /// <param name="onFinishCallback">Runs once, when the first icon arrives; never, when no icon flies.</param>
    /// <param name="emission">How many icons.</param>
    public static void Collect(ItemType itemType, Action? onFinishCallback, int emission)
    {
        if (ServiceLocator.Instance.Resolve<MenuService>()?.Loader.FindLoadedMenu<SharedMenu>() is not { } display)
        {
            Log.Error("Null SharedMenu so can not found item sprite and target pos!");
            return;
        }

        var (picture, target) = itemType switch
        {
            ItemType.SoftCurrency => ("currency/cash", display.SoftCurrencyPos),
            ItemType.HardCurrency => ("currency/dizivov", display.HardCurrencyPos),
            _ => ("currency/science", display.SienceCurrencyPos),
        };
        Collect(Runtime.Current.Sprites[picture], target, onFinishCallback, emission);
    }

    /// <param name="targetPos">A world position under a canvas; the icons land just to the right of it.</param>
    public static void Collect(Sprite? sprite, Vector3 targetPos, Action? onFinishCallback, int emission)
    {
        if (Ins is null)
        {
            Log.Error($"[{nameof(UICollectEffect)} Ins is null!]");
        }
        else if (sprite is not null)
        {
            // The icons are children of this node and move in its local space, so the world
            // position is converted before the offset is added.
            var target = Ins.Node.WorldToLocal(targetPos) + new Vector3(LandingOffset, 0, 0);
            // Zero or a negative emission passes through Math.Min unchanged, so Emit's loop makes
            // no icon.
            Ins.StartCoroutine(Ins.Emit(sprite, target, onFinishCallback, Math.Min(emission, MostIcons)));
        }
    }

    protected override void OnCreate()
    {
        if (Ins is null)
        {
            Ins = this;
        }
        else
        {
            Node.Destroy();
        }
    }

    /// <summary>
    /// A duplicate destroyed by OnCreate also comes through here, so Ins is cleared only by the
    /// instance it holds.
    /// </summary>
    protected override void OnDestroy() => Ins = Ins == this ? null : Ins;

    /// <summary>
    /// Turns an upward vector of random length, at least 100 units, about the Z axis, which spreads
    /// the icons over a ring around the middle.
    /// </summary>
    private static Vector3 RandomSpread()
    {
        var random = Runtime.Current.Random;
        var turn = Rotations.Euler(0, 0, random.Next(359));
        return Vector3.Transform(new Vector3(0, random.Next(100, 150), 0), turn);
    }

    private static void Fly(Node icon, Vector3 spread, Vector3 target, Action arrived)
    {
        // Growing and punching take 0.1 + 0.5 = 0.6 seconds, which ends before the other sequence
        // starts to shrink the icon at 0.7, so the two do not fight over its scale.
        new Sequence(icon).Append(icon.TweenScale(1, 0.1f)).Append(icon.PunchScale(Vector3.One, 0.5f, vibrato: 1));
        new Sequence(icon)
            .Append(icon.TweenLocalPosition(spread, 0.7f).SetEase(Ease.OutFlash))
            .Append(icon.TweenLocalPosition(target, 1.2f).SetEase(Ease.InBack))
            .Join(icon.TweenScale(0.5f, 1.2f))
            .Append(icon.PunchScale(new Vector3(0.6f), 0.1f))
            .Append(icon.TweenScale(0, 0.01f))
            .OnComplete(icon.Destroy)
            .OnComplete(arrived);
    }

    private IEnumerator Emit(Sprite sprite, Vector3 target, Action? onFirstArrival, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var icon = new Node("Icon") { LocalScale = Vector3.Zero }.With(new Image(sprite) { RaycastTarget = false });
            Node.AddChild(icon).Rect.Size = new Vector2(IconSize);
            icon.Rect.Pin(new Vector2(0.5f));
            // A lone icon gets no spread and waits in the middle for the 0.7 seconds of the first
            // move.
            Fly(icon, count == 1 ? Vector3.Zero : RandomSpread(), target, Arrived);
            // Pausing after even indexes makes one icon in the first frame and two in each later
            // one: 0, then 1 and 2, then 3 and 4.
            if (i % 2 == 0)
            {
                yield return null;
            }
        }

        // All icons of one Emit call share onFirstArrival. It is emptied before the call, so later
        // arrivals find null even if the callback throws.
        void Arrived()
        {
            (var callback, onFirstArrival) = (onFirstArrival, null);
            callback?.Invoke();
        }
    }
}
