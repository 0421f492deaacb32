namespace Velmora.View;

/// <summary>One delivery label: an ore's picture and an amount.</summary>
public sealed class FloatingInfoElement(SpriteRenderer oreImage, WorldText amount, SpriteRenderer plate) : Component
{
    public SpriteRenderer OreImage => oreImage;

    public WorldText Amount => amount;

    public void ChangeVisuals(Sprite? oreSprite, string text) => (oreImage.Sprite, amount.Text) = (oreSprite, text);

    /// <summary>Draws the label over another point of the ground than its node's. It still rises with the node.</summary>
    public void DrawOver(Vector3 ground) => plate.Node.Position = ground with { Y = Node.Position.Y };

    protected override void LateUpdate() => plate.Color = amount.Color;
}
