using Korvel.UI;

namespace Korvel.Content;

public static class Prices
{
    extension(SceneObject parent)
    {
        /// <summary>A coin and a number that counts, added to a row.</summary>
        public CurrencyDisplay Coins(float size)
        {
            var amount = parent.Row("Coins", At.Centre(0, 1.3f * size), spacing: 10);
            amount.Require<UIStack>().FitsWidth = true;
            var coin = amount.Icon(Sprites.Coin, At.Centre(1.25f * size, 1.25f * size));
            var number = amount.Label("0", size, At.Centre(0, size));
            number.Owner.Add(new UILayoutItem { FitsText = true });
            var counter = amount.Add(new CounterDisplay { m_counterTextArray = [number] });
            return amount.Add(new CurrencyDisplay { m_iconImg = coin, iconRectTfm = coin.Rect, counterDisplay = counter });
        }

        /// <summary>A caption over a sum of coins. With a video, it is usable only while there is one to watch.</summary>
        public KorvelButton PriceButton(string name, Tone tone, At at, string caption, bool video = false)
        {
            var content = new KorvelButtonContent();
            SceneObject? mark = null;
            var button = parent.Button(name, tone, at, content, face =>
            {
                content.titleTextArray = [face.Label(caption, TypeSize.Caption, At.Top(at.ExtraSize.X - 40, 44, y: -6))];
                content.currencyDisplayArray = [face.Row("Price", At.Inset(top: 50, bottom: 6)).Coins(size: 56)];
                mark = video ? face.Icon(Sprites.Video, At.TopLeft(92, 92, x: -12, y: 30)).Owner : null;
            });
            return mark is null ? button : button.ForVideo(mark);
        }
    }

    /// <summary>Makes it an ad button, whose mark shows unless its free first use is on offer.</summary>
    public static KorvelButton ForVideo(this KorvelButton button, SceneObject mark)
    {
        (button.m_adButton, button.m_adBtnObjectArray) = (true, [mark]);
        return button;
    }
}
