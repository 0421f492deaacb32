namespace Velmora.View;

/// <summary>One delivery label: an ore's picture and an amount.</summary>
public sealed class FloatingInfoElement(SpriteRenderer oreImage, WorldText amount) : Component
{
    public SpriteRenderer OreImage => oreImage;

    public WorldText Amount => amount;

    public void ChangeVisuals(Sprite? oreSprite, string text) => (oreImage.Sprite, amount.Text) = (oreSprite, text);
}
