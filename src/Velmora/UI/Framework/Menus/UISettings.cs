namespace Thornquill.UI;

/// <summary>Which layers there are, and which menus load together.</summary>
/// <param name="LayerNames">Bottom-most first.</param>
public sealed record UISettings(IReadOnlyList<string> LayerNames, IReadOnlyList<Group> Groups)
{
    public bool LoadAllOnStart { get; set; }

    public IEnumerable<string> GroupsNames => Groups.Select(group => group.Name);
}

/// <summary>Menus that are made together, in this order.</summary>
public sealed record Group(string Name, params IReadOnlyList<MenuTemplate> Menus);

/// <summary>How to make the one instance of a menu class.</summary>
public sealed record MenuTemplate(Type MenuType, Func<Node> Instantiate)
{
    public static MenuTemplate Of<T>(string layer)
        where T : Menu, new() => new(typeof(T), () => new T { Layer = layer }.Instantiate());
}

/// <summary>A rectangle that fills the canvas, and the menus opened in it.</summary>
public sealed record Layer(string Name, Node Node)
{
    /// <summary>A stack: the last is the top, and those it covers are hidden until it closes.</summary>
    public List<Menu> OpenedMenus { get; } = [];
}
