namespace Velmora.Tutorial.TutorialTriggers;

/// <summary>Decides when a tutorial starts.</summary>
public abstract class TutorialTrigger : TutorialListener
{
    /// <summary>Asks for the tutorial unless it is complete, and stays armed.</summary>
    protected void Fire()
    {
        if (!TutorialState.IsComplete)
        {
            Events.Tutorial.OnTutorialTrigger(TutorialState);
        }
    }

    // Disarmed first, because showing the tutorial may raise the very event that fired it.
    protected void FireOnce()
    {
        Deactivate();
        Fire();
    }

    protected void FireOnceIf(bool condition)
    {
        if (condition)
        {
            FireOnce();
        }
    }
}
