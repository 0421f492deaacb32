/*
 * Keeps the books of the menus, while showing, hiding and focus are left to the caller. Load comes
 * first: it builds the layer nodes under the canvas, indexes each template by its menu type and,
 * if the settings ask for it, loads the groups. LoadGroup makes the group's menus one by one
 * through LoadMenu and passes each to the callback. From then on the stacks in the layers'
 * OpenedMenus are the shared state: the setters below change them, and the getters read the top
 * and the covered menu from them.
 */
namespace Thornquill.UI;

/// <summary>Builds the layers, makes each menu once, and keeps each layer's stack of opened menus.</summary>
public sealed class MenuLoader
{
    private readonly Dictionary<Type, MenuTemplate> _referencedMenus = [];
    /// <summary>
    /// Keyed by the exact type in the template, so asking for a base class of a loaded menu finds
    /// nothing.
    /// </summary>
    private readonly Dictionary<Type, Menu> _loadedMenus = [];
    private readonly HashSet<string> _loadedGroups = [];
    /// <summary>
    /// Top-most layer first, the reverse of the names in the settings. GetTopActiveMenus takes its
    /// order from this list.
    /// </summary>
    private readonly List<Layer> _layers = [];
    private UISettings? _settings;

    public bool IsLoaded => _settings is not null;

    public void Load(UISettings? settings, Canvas canvas, Action<Menu> onLoadMenu)
    {
        // Set before anything is built, because LoadGroup reads it and IsLoaded must already be
        // true when onLoadMenu runs.
        _settings = settings ?? throw new ArgumentNullException(null, "Couldn't load settings.");
        BuildLayers(settings.LayerNames, canvas.Node);
        ReferenceMenus(settings.Groups);
        foreach (var group in settings.LoadAllOnStart ? settings.Groups : [])
        {
            LoadGroup(group.Name, onLoadMenu);
        }
    }

    public void LoadGroup(string groupName, Action<Menu> onLoadMenu)
    {
        if (_loadedGroups.Contains(groupName))
        {
            throw new InvalidOperationException($"{groupName} group is already opened.");
        }

        // Before Load there are no settings, and the null ends in the same exception as an unknown
        // name.
        var menus = _settings?.Groups.Where(group => group.Name == groupName).ToArray() switch
        {
            null or [] => throw new ArgumentException($"{groupName} group doesn't exist."),
            [var group] => group.Menus,
            _ => throw new ArgumentException($"You have more than a group called ({groupName}). Group names must be unique."),
        };
        foreach (var template in menus)
        {
            onLoadMenu(LoadMenu(template.MenuType));
        }

        _loadedGroups.Add(groupName);
    }

    public Menu LoadMenu(Type menuType)
    {
        if (_loadedMenus.ContainsKey(menuType))
        {
            throw new ArgumentException("Trying to instantiate a menu type that already exists.");
        }

        var node = _referencedMenus.GetValueOrDefault(menuType)?.Instantiate()
            ?? throw new ArgumentException($"\"{menuType.FullName}\" menu doesn't exist.");
        // The node joins its layer inactive, whatever state the template left it in, so a menu
        // stays out of sight until it is shown.
        if (node.Active)
        {
            node.Active = false;
            Log.Warning($"The menu template {node.Name} should be disabled.");
        }

        var menu = node.Require<Menu>();
        node.Name = menuType.FullName!;
        // The menu itself names its layer. An unknown name throws here, before the menu is
        // recorded as loaded.
        GetLayer(menu.Layer).Node.AddChild(node);
        return _loadedMenus[menuType] = menu;
    }

    public T? FindLoadedMenu<T>()
        where T : Menu => (T?)_loadedMenus.GetValueOrDefault(typeof(T));

    public T GetLoadedMenu<T>()
        where T : Menu => FindLoadedMenu<T>() ?? throw new InvalidOperationException($"Menu {typeof(T).FullName} is not loaded.");

    public IReadOnlyCollection<Menu> GetLoadedMenus() => _loadedMenus.Values;

    public Layer GetLayer(string layerName) =>
        _layers.Find(layer => layer.Name == layerName)
        ?? throw new ArgumentOutOfRangeException(null, $"Layer \"{layerName}\" does not exist.");

    /// <summary>The shown top menu of each layer, top-most layer first, read afresh each time it is walked.</summary>
    public IEnumerable<Menu> GetTopActiveMenus() =>
        _layers.Select(layer => layer.OpenedMenus.LastOrDefault()).OfType<Menu>().Where(menu => menu.IsActive);

    /// <summary>
    /// The last menu pushed, or null for an empty stack. Unlike GetTopActiveMenus, this does not
    /// ask whether the menu is active.
    /// </summary>
    public Menu? GetTopActiveMenuInLayer(string layerName) => GetLayer(layerName).OpenedMenus.LastOrDefault();

    /// <summary>
    /// The menu just under the top, or null when the stack holds fewer than two.
    /// </summary>
    public Menu? GetNextActiveMenuInLayer(string layerName) => GetLayer(layerName).OpenedMenus is [.., var next, _] ? next : null;

    /// <summary>Pushes the menu. One that is on the stack already drops those opened over it.</summary>
    public void SetTopActiveMenuInLayer(string layerName, Menu menu)
    {
        var stack = GetLayer(layerName).OpenedMenus;
        // With A, B and C on the stack, setting B finds index 1, removes two entries and adds B
        // again, which leaves A and B. C is only forgotten here; hiding it is up to the caller.
        if (stack.IndexOf(menu) is >= 0 and var index)
        {
            stack.RemoveRange(index, stack.Count - index);
        }

        stack.Add(menu);
    }

    public void SetInactiveMenuInLayer(string layerName, Menu menu) => GetLayer(layerName).OpenedMenus.Remove(menu);

    // Each layer goes under the ones before it, so whatever the canvas already held stays above them all.
    private void BuildLayers(IReadOnlyList<string> names, Node canvas)
    {
        foreach (var name in names.Reverse())
        {
            if (string.IsNullOrEmpty(name))
            {
                throw new ArgumentException("Layer name cannot be an empty string");
            }

            if (names.Count(other => other == name) > 1)
            {
                throw new ArgumentException($"You have more than a layer called ({name}). Layer names must be unique.");
            }

            var node = canvas.AddChild(new Node(name));
            // Taking the lowest place pushes up the layers made earlier. For the names Background
            // and Tint, Tint is placed first and Background then slips beneath it.
            node.SiblingIndex = 0;
            node.Rect.Stretch();
            _layers.Add(new Layer(name, node));
        }
    }

    private void ReferenceMenus(IReadOnlyList<Group> groups)
    {
        foreach (var group in groups)
        {
            if (string.IsNullOrEmpty(group.Name))
            {
                throw new ArgumentException("Group name cannot be an empty string");
            }

            foreach (var template in group.Menus)
            {
                // One template for each type across all groups, since loaded menus are looked up
                // by type alone.
                if (!_referencedMenus.TryAdd(template.MenuType, template))
                {
                    throw new InvalidOperationException(
                        $"You have two menus of type {template.MenuType.FullName}. Only one type of menu is allowed.");
                }
            }
        }
    }
}
