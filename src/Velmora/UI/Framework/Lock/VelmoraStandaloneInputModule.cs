namespace Velmora.UI;

/// <summary>The game's input module: under the UI lock, presses, the wheel and keys reach white-listed controls only.</summary>
public sealed class VelmoraStandaloneInputModule : StandardInputModule
{
    public enum InputMode
    {
        Mouse,
        Buttons,
    }

    /// <summary>The pointer always leads; keys only move what it has selected.</summary>
    public InputMode Mode => InputMode.Mouse;

    public bool AllowActivationOnMobileDevice
    {
        get => ForceModuleActive;
        set => ForceModuleActive = value;
    }

    protected override bool CanInteractWith(Node? target) => CustomInputUtils.CanInteractWithThisButton(target);
}

/// <summary>Puts the scene's input module into the service locator.</summary>
public sealed class InputModuleRegister : Component
{
    protected override void OnCreate()
    {
        if (Runtime.Current.Stage.Root.GetInChildren<VelmoraStandaloneInputModule>() is { } module)
        {
            ServiceLocator.Instance.RegisterInstance(module);
        }
    }
}
