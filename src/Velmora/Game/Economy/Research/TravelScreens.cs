namespace Velmora.Core;

// What planetary travel asks of the screens. Each registers itself under its interface; travel does without any that is absent.

public interface IProductionScreen
{
    /// <summary>Drops its slot views. The state's slots and recipes are reset already.</summary>
    void RePopulateSlots();
}

public interface IMenuNavigation
{
    void HandleGoBack();
}

public interface IQuestButton
{
    void UpdateQuestButtonUI();
}
