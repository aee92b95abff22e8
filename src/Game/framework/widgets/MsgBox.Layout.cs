namespace Matchkeep;

public partial class MsgBox
{
    /// <summary>A hidden dialog over a dark layer, for a canvas. Its buttons are "Yes" and, given a caption, "No".</summary>
    /// <param name="yesIsDrastic">The yes gives something up, so the no is shown as the main action.</param>
    public static MsgBox Build(
        string name,
        Label? title,
        Label message,
        Label yes,
        Label? no = null,
        bool yesIsDrastic = false
    )
    {
        var dialog = new MsgBox
        {
            textTitle = title,
            text = message,
            textYes = yes,
            textNo = no,
        };
        var buttons = Kit.Row(32);
        if (no is not null)
            buttons.AddChild(Kit.Button("No", yesIsDrastic ? Hue.Gold : Hue.Blue, dialog.OnNo, no));
        buttons.AddChild(Kit.Button("Yes", yesIsDrastic ? Hue.Red : Hue.Gold, dialog.OnYes, yes));

        dialog.box = Kit.Popup(title, onClose: null, message.Wrapping().Margined(0, 24), buttons);
        dialog.Mount(Kit.Stack(Kit.Dim(), dialog.box).Named(name).FillParent().Hidden());
        return dialog;
    }
}
