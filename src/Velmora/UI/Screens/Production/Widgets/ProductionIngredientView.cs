using static Velmora.UI.Theme.Kit;

namespace Velmora.UI;

/// <summary>One line of a recipe or a price: how much it asks for, or how much the player has, in red when too little.</summary>
public sealed class ProductionIngredientView : Component
{
    private const double NeverShown = -1;

    private readonly Image _ingredientImage;
    private readonly Label _ingredientQuantity;
    private readonly Label? _ingredientName;
    private IngredientQuantityData? _ingredientQuantityData;
    private bool _updatePlayerAmount;
    private bool _showRequireAmount;
    private Color _amountColor;
    private ulong _lastQuantityRequired;
    private double _lastAmount = NeverShown;

    /// <summary>For a line laid out by its screen.</summary>
    public ProductionIngredientView(Image image, Label quantity, Label? name = null) =>
        (_ingredientImage, _ingredientQuantity, _ingredientName) = (image, quantity, name);

    /// <summary>A picture and a figure.</summary>
    public static ProductionIngredientView Compact(float textSize = 32) =>
        Attach(Amount(null, textSize).Justify(Align.Start).Ref(out Image image).Ref(out Label quantity), image, quantity);

    /// <summary>A picture and a name, with the figure at the far end.</summary>
    public static ProductionIngredientView WithName(float textSize = 34)
    {
        var row = Row(
            Picture(null, textSize * 1.7f).Ref(out Image image),
            Body().FontSize(textSize).Grow().Ref(out Label name),
            Figure().FontSize(textSize).Ref(out Label quantity));
        return Attach(row.Spacing(14), image, quantity, name);
    }

    public void SetUpRecipeData(
        IngredientQuantityData ingredient, Color amountColor, bool showPlayerAmount, bool showRequireAmount)
    {
        (_ingredientQuantityData, _amountColor) = (ingredient, amountColor);
        (_updatePlayerAmount, _showRequireAmount, _lastAmount) = (showPlayerAmount, showRequireAmount, NeverShown);
        _ingredientImage.Sprite = ingredient.Ingredient.Image;
        _ingredientName?.Term = ingredient.Ingredient.Name;
        ShowQuantityText();
    }

    public void ShowQuantityText()
    {
        if (_ingredientQuantityData is not { } line)
        {
            return;
        }

        var owned = _updatePlayerAmount ? line.Ingredient.GetResourceItem(create: false)?.Amount ?? 0 : 0;
        if (owned != _lastAmount || line.Quantity != _lastQuantityRequired)
        {
            (_lastAmount, _lastQuantityRequired) = (owned, line.Quantity);
            Describe(DisplayFormat.Shorten(owned), DisplayFormat.Shorten(line.Quantity));
            _ingredientQuantity.Color = _updatePlayerAmount && owned < line.Quantity ? Color.Red : _amountColor;
        }
    }

    /// <summary>Marks the development log, to find where a figure went wrong among the lines around it.</summary>
    public void TestLogVariable() => Log.Info("");

    protected override void Update() => ShowQuantityText();

    private static ProductionIngredientView Attach(Node row, Image image, Label quantity, Label? name = null) =>
        row.Named("Ingredient").Add(new ProductionIngredientView(image, quantity, name));

    private void Describe(DisplayFormat.Shortened owned, DisplayFormat.Shortened required)
    {
        if (_updatePlayerAmount && _showRequireAmount)
        {
            _ingredientQuantity.Write($"{owned}/{required}");
        }
        else
        {
            _ingredientQuantity.Write($"{(_updatePlayerAmount ? owned : required)}");
        }
    }
}
