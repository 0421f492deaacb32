namespace Velmora.Tutorial;

/// <summary>What the menus need to know of the tutorial runner, which registers itself under this type too.</summary>
public interface IRunningTutorial
{
    /// <summary>The asset name of the step being played, or none between tutorials.</summary>
    string? CurrentStepName { get; }

    /// <summary>True while a step is played during which taps on the world are ignored.</summary>
    bool IsLockMenuService { get; }
}
