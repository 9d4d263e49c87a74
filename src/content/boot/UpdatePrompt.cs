/*
 * Lays out the prompt under a canvas of its own and hands the widgets to an InAppUpdate component.
 */
using Base;

namespace Plover.Content.Boot;

/// <summary>The update prompt's panel: a status line, an update button and a later button.</summary>
public static class UpdatePrompt
{
    public static InAppUpdate Build(Transform parent, int sortOrder)
    {
        UiRect screen = Widgets.Screen("Update prompt", sortOrder, parent);
        UiRect panel = screen.Layer("Content");
        panel.Scrim();
        UiRect dialog = panel.Dialog("Dialog", "A new version is out", 620f, 300f);
        Label status = dialog.Text("").Place(Anchor.Center, 0f, 10f);
        Button update = dialog.Button("Update", ButtonStyle.Primary).Place(Anchor.BottomRight, Theme.Padding, Theme.Padding);
        Button later = dialog.Button("Later").Place(Anchor.BottomLeft, Theme.Padding, Theme.Padding);
        // The component sits on the canvas object, above the panel it receives as content, so
        // deactivating that panel leaves the component itself active.
        return screen.SceneObject.Add(new InAppUpdate { content = panel.SceneObject, updateButton = update, laterButton = later, updateStatus = status });
    }
}
