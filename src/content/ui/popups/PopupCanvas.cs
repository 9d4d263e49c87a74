using PloverGame.Ultilities;

namespace Plover.Content.UI;

/// <summary>Builds a canvas whose panels are shown and closed by name.</summary>
public sealed class PopupCanvas
{
    public PopupCanvas(string name, int sortOrder = 0)
    {
        Root = Widgets.Screen(name, sortOrder);
        Stage = Root.Layer("Stage");
        Shelf = Root.Layer("Panel").Hidden();
        Engine = Root.SceneObject.Add<PopupGUI>();
        Root.SceneObject.Add(new RestingPlaces { Shelf = Shelf });
    }

    /// <summary>What is added here is always shown, over the stage; give it sibling index 0 to put it underneath.</summary>
    public UiRect Root { get; }

    /// <summary>The parent of elements that are on show, the latest on top.</summary>
    public UiRect Stage { get; }

    /// <summary>Where the elements of popups are built, and rest while they are hidden. It covers the screen.</summary>
    public UiRect Shelf { get; }

    public PopupGUI Engine { get; }

    /// <summary>Adds the canvas's controller.</summary>
    public T Controller<T>()
        where T : CanvasBase, new() => Root.SceneObject.Add(new T { panel = Shelf.SceneObject });

    /// <summary>Starts a popup. Its elements lie on the stage, unless another layer of the root is given.</summary>
    public PopupBuilder Popup(string name, UiRect? layer = null)
    {
        var popup = new Popups { popupName = name, panelGO = Shelf.SceneObject };
        Engine.Popups.Add(popup);
        return new PopupBuilder(popup, Shelf, layer ?? Stage);
    }

    /// <summary>Registers popups that the game asks for but that show nothing on this canvas.</summary>
    public void EmptyPopups(params IEnumerable<string> names)
    {
        foreach (string name in names)
        {
            Popup(name);
        }
    }
}
