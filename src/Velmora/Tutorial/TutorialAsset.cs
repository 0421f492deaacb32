namespace Velmora.Tutorial;

/// <summary>An authored piece of a tutorial that looks at the running game.</summary>
public abstract class TutorialAsset : DataAsset
{
    protected static GameState Game => ServiceLocator.Instance.Require<GameState>();

    protected static GameEvents Events => ServiceLocator.Instance.Require<GameEvents>();
}

/// <summary>A piece that listens to the game on behalf of the tutorial that last activated it.</summary>
public abstract class TutorialListener : TutorialAsset
{
    protected TutorialState TutorialState { get; private set; } = null!;

    public virtual void Activate(TutorialState tutorialState)
    {
        TutorialState = tutorialState;
        AddListeners();
    }

    public virtual void Deactivate() => RemoveListeners();

    protected abstract void AddListeners();

    protected abstract void RemoveListeners();
}
