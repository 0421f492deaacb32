namespace Velmora.View;

/// <summary>What the scene's root asks of the view that draws the planet.</summary>
public interface IWorldView
{
    void CreatePlanet(Node container);

    void CreateDeposits(Node container);

    void CreateShip();

    /// <summary>Called each frame, right after the session's step.</summary>
    void Update();
}
