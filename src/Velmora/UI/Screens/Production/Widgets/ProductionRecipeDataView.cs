/*
 * Shows a recipe as a card with two sides: a front with picture, name, time and compact
 * ingredients, and a list that names the ingredients. Create builds the nodes, SetUp fills them
 * and turns to the front, and from then on Update refreshes only the time. SetUp has to come
 * before the first Update, which reads the recipe. A tap on the card raises the selection event,
 * while the info buttons turn it over.
 */
using static Velmora.UI.Theme.Kit;

namespace Velmora.UI;

/// <summary>A recipe to choose. Its other side names the ingredients.</summary>
public sealed class ProductionRecipeDataView : Component
{
    private RecipeData _recipe = null!;
    /// <summary>
    /// The time last written to the label, kept so that Update formats it again only after a
    /// change.
    /// </summary>
    private float _lastRecipeTime;
    private Node _front = null!;
    private Node _ingredientContainer = null!;
    private Node _ingredientContainerInfo = null!;
    private Node _showInfoButton = null!;
    private Node _hideInfoButton = null!;
    private Image _recipeImage = null!;
    private Image _glow = null!;
    private Label _temporalName = null!;
    private Label _timeToComplete = null!;

    public static ProductionRecipeDataView Create() => new ProductionRecipeDataView().Build();

    /// <summary>
    /// Meant for one call per view, because the ingredient rows are added without clearing earlier
    /// ones.
    /// </summary>
    public void SetUp(RecipeData recipeData)
    {
        _recipe = recipeData;
        Node.Name = "Recipe-" + recipeData.Name;
        (_recipeImage.Sprite, _temporalName.Term) = (recipeData.Image, recipeData.Name);
        _glow.Color = recipeData.Tint.WithAlpha(0.3f);
        TimeFormatting();
        foreach (var line in recipeData.Ingredients)
        {
            // Each ingredient gets two views, since the two sides have their own containers and
            // different layouts.
            List(ProductionIngredientView.Compact(34), _ingredientContainer, line);
            List(ProductionIngredientView.WithName(30), _ingredientContainerInfo, line);
        }

        HideInfo();
    }

    public void TimeFormatting()
    {
        _lastRecipeTime = _recipe.Time;
        _timeToComplete.Text = ProductionDuration.Format(_lastRecipeTime);
    }

    public void ShowInfo() => Turn(toInfo: true);

    public void HideInfo() => Turn(toInfo: false);

    public void Celebrate() => _recipeImage.Node.Pop();

    public void ProductionSlotSelected() => ServiceLocator.Instance.Require<GameEvents>().UI.OnProductionItemSelected(_recipe);

    protected override void Update()
    {
        // The recipe's time may change while the card is up. An exact comparison of floats is
        // enough, because the kept value is a plain copy of the same property.
        if (_recipe.Time != _lastRecipeTime)
        {
            TimeFormatting();
        }
    }

    private static void List(ProductionIngredientView view, Node container, IngredientQuantityData line)
    {
        // Only the required amount is shown, so the figure stays white: the red of a shortage
        // needs the player's amount, which is turned off here.
        view.SetUpRecipeData(line, Color.White, showPlayerAmount: false, showRequireAmount: true);
        container.AddChild(view.Node);
    }

    private void Turn(bool toInfo)
    {
        // Each button shares the state of the side it leads away from, so one side and its button
        // show at a time.
        _front.Active = _showInfoButton.Active = !toInfo;
        _ingredientContainerInfo.Active = _hideInfoButton.Active = toInfo;
    }

    private ProductionRecipeDataView Build() =>
        CardRow(
                Row(
                        Stack(Glow(Color.Clear, 190).Ref(out _glow), Picture(null, 124).Ref(out _recipeImage)),
                        Column(Heading().Ref(out _temporalName), Row().Spacing(28).Ref(out _ingredientContainer)).Grow(),
                        Row(Icon(Icons.Clock, 40, Palette.Muted), Caption().Bold().Ref(out _timeToComplete)).Spacing(8))
                    .Spacing(Metrics.CardPadding)
                    .Grow()
                    .Ref(out _front),
                Column().Spacing(0).Padding(Metrics.Gap, 0).Grow().Ref(out _ingredientContainerInfo),
                BareButton(Icons.Info, ShowInfo, Palette.Science).Named("Show ingredients").Ref(out _showInfoButton),
                BareButton(Icons.Left, HideInfo, Palette.Science).Named("Hide ingredients").Ref(out _hideInfoButton))
            .Spacing(12)
            .Padding(Metrics.CardPadding, 8)
            .OnTap(ProductionSlotSelected)
            .Add(this);
}
