namespace Kelvasse.Services;

/// <summary>Registers another component of the scene under its own type.</summary>
public sealed class ComponentRegister(Component? component, string id = "") : Component
{
    protected override void OnCreate()
    {
        if (component is { IsDestroyed: false })
        {
            ServiceLocator.Instance.RegisterInstance(component.GetType(), component, id == "" ? ServiceLocator.DefaultKey : id);
        }
    }
}
