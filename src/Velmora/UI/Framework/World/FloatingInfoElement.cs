namespace Velmora.View;

/// <summary>One delivery label: an ore's picture and an amount.</summary>
public sealed class FloatingInfoElement(SpriteRenderer oreImage, WorldText amount, SpriteRenderer plate) : Component
{
    // A late game unloads several ships a second. Pushed out along their lanes, their labels stay apart.
    private const float FanOut = 3;

    public SpriteRenderer OreImage => oreImage;

    public WorldText Amount => amount;

    public void ChangeVisuals(Sprite? oreSprite, string text) => (oreImage.Sprite, amount.Text) = (oreSprite, text);

    protected override void LateUpdate()
    {
        plate.Color = amount.Color;
        plate.Node.LocalPosition = Node.LocalPosition with { Y = 0 } * FanOut;
    }
}
