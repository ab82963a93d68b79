/*
 * Builds each button as a root that holds the components and a slab that holds the picture. The
 * shorter overloads make an empty KorvelButtonContent and pass a callback that fills both the face
 * and that content. The general overload runs the callback first, then goes through the finished
 * children to prepare their grey looks, and adds the button, its content and the veil last.
 */
using Korvel.UI;
using static Korvel.UI.ColorChangerPreset;

namespace Korvel.Content;

/// <summary>Buttons that bounce when pressed and turn grey when they cannot be used. Analytics knows each by its name.</summary>
public static class Buttons
{
    extension(SceneObject parent)
    {
        /// <summary>A title, with an icon before it if one is given. A main button is about 520 by 160.</summary>
        public KorvelButton Button(string name, Tone tone, At at, string title, Sprite? icon = null, float size = TypeSize.Button)
        {
            var content = new KorvelButtonContent();
            return parent.Button(name, tone, at, content, face =>
            {
                if (icon is null)
                {
                    content.titleTextArray = [face.Label(title, size, At.Inset(left: 24, right: 24))];
                    return;
                }

                var row = face.Row("Title", At.Fill());
                content.titleIcons = [row.Icon(icon, At.Centre(1.5f * size, 1.5f * size))];
                // The width of 0 is only a start: FitsText below lets the row's layout size the
                // label to its text.
                content.titleTextArray = [row.Label(title, size, At.Centre(0, size))];
                content.titleTextArray[0].Owner.Add(new UILayoutItem { FitsText = true });
            });
        }

        public KorvelButton IconButton(string name, Tone tone, At at, Sprite icon)
        {
            var content = new KorvelButtonContent();
            return parent.Button(name, tone, at, content, face => content.titleIcons = [face.Icon(icon, At.Fill(12))]);
        }

        /// <summary>The cross on a panel's top right corner.</summary>
        public KorvelButton CloseButton(string name) =>
            parent.IconButton(name, Tone.Red, At.TopRight(120, 130, x: 24, y: 30), Sprites.Close);

        /// <summary>A button whose face the caller fills. All lettering and pictures on it turn grey with it.</summary>
        public KorvelButton Button(string name, Tone tone, At at, KorvelButtonContent content, Action<SceneObject> fillFace)
        {
            var root = parent.Box(name, at);
            var (side, face) = root.Slab("Graphic", tone, At.Fill());
            face.Owner.Shape("Gleam", Color.White.WithAlpha(0.55f), At.TopLeft(26, 13, x: 16, y: -11));
            // Runs before the searches below, which see only what is there by then. Lettering or
            // pictures added to the button later get no grey version.
            fillFace(face.Owner);

            // The side takes the preset's dark colour and the face its gradient, while the ink
            // outlines keep their colour. Both changers must exist before FillList is called on
            // the root.
            side.Owner.Add(new ProceduralImageColorChanger { m_mainColorType = ColorType.DarkColor0, m_changeOutlineColor = false });
            face.Owner.Add(new ProceduralImageColorChanger { m_changeGradientColor = true, m_changeOutlineColor = false });
            root.Add(new ColorChangerManager { colorPreset = PresetOf(tone) }).FillList();
            // Inactive children are included, so that a part which is hidden now can still turn
            // grey once it is shown.
            foreach (var label in root.GetAllInChildren<TextLabel>(includeInactive: true))
                label.Owner.Add(new BlackVeilableFontAsset { m_text = label, m_activeAndBlackVeilFontAssetMatList = [Fonts.Greyed] });
            foreach (var image in root.GetAllInChildren<UIImage>(includeInactive: true))
                image.Owner.Add(new BlackVeilableGreyScaleImage { m_image = image });

            // The side is the parent of the face and all it holds, so moving this one rect carries
            // the whole picture while the root stays put.
            var button = root.Add(new KorvelButton { m_graphicContainer = side.Rect });
            root.Add(content);
            root.Add<KorvelButtonBlackVeil>().FillBlackVeilArrays();
            return button;
        }
    }

    /// <summary>
    /// Each preset carries the grey one as its veil. Grey itself gets null, which ends the
    /// recursion: blue makes two presets, blue and then grey, and without the check the calls would
    /// never stop.
    /// </summary>
    static ColorChangerPreset PresetOf(Tone tone) => new()
    {
        mainColor = tone.Main,
        darkColor0 = tone.Dark,
        midGradient = tone.Sheen.Colors!,
        blackVeilColorPreset = tone == Tone.Grey ? null : PresetOf(Tone.Grey),
    };
}
