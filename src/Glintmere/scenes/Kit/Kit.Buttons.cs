namespace Glintmere.Scenes;

public static partial class Kit
{
    /// <summary>A button whose caption follows the display language.</summary>
    public static KitButton Button(
        int textId, ButtonStyle style, Action? onClick, float width = 360, float height = 96, string? icon = null)
    {
        var button = Button("", style, onClick, width, height, icon);
        button.Label.Localised(textId);
        return button;
    }

    /// <summary>A button is named after the method that it calls, which is how tools and tests find it.</summary>
    public static KitButton Button(
        string text, ButtonStyle style, Action? onClick, float width = 360, float height = 96, string? icon = null)
    {
        var button = new KitButton("button", style, width, height, onClick).Named(onClick?.Method.Name ?? "Button");
        float face = width * KitButton.ArtHeight / height, iconRoom = icon is null ? 0 : 60;
        button.Label.Text = text;
        button.Label.Size = new Vector2(face - 56 - iconRoom, 66);
        button.Label.At(iconRoom / 2, 0);
        button.Icon.At(54 - face / 2, 0).SpriteName = icon;
        return button;
    }

    /// <summary>A round button, blue unless told otherwise.</summary>
    public static KitButton IconButton(string icon, Action? onClick, ButtonStyle? style = null, float size = 92)
    {
        var button = new KitButton("round", style ?? ButtonStyle.Quiet, size, size, onClick).Named(onClick?.Method.Name ?? icon);
        button.Icon.SpriteName = icon;
        return button;
    }

    public static KitButton CloseButton(Action onClick) => IconButton("icon_close", onClick, ButtonStyle.Leave, 76).Named("Close");

    /// <summary>Makes any picture or group a button.</summary>
    public static Button Pressable(Node look, Action onClick)
    {
        var size = Footprint.Of(look);
        return new Button(size.X, size.Y, onClick).Named(onClick.Method.Name).With(look);
    }

    public static KitToggle Toggle(Action onClick) => new KitToggle(onClick).Named(onClick.Method.Name);
}
