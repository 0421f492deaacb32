namespace Velmora.Engine.Tweening;

/// <summary>The settings that tweens and sequences share. Each returns what it was given, so that calls chain.</summary>
public static class TweenSettings
{
    extension<T>(T tween)
        where T : Tween
    {
        public T SetDelay(float seconds)
        {
            tween.Delay = seconds;
            return tween;
        }

        public T OnComplete(Action callback)
        {
            tween.Completed += callback;
            return tween;
        }
    }
}
