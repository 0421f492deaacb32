namespace Velmora.UI.Theme;

public static partial class Modifiers
{
    extension(Node node)
    {
        /// <summary>Springs back to its size from a larger one, to mark a change. It may be repeated at any moment.</summary>
        public void Pop(float scale = 1.3f, float seconds = 0.3f)
        {
            node.KillTweens();
            node.LocalScale = new Vector3(scale);
            node.TweenScale(1, seconds).SetEase(Ease.OutBack);
        }
    }
}
