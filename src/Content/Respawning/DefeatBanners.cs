/*
 * Builds the two full-screen banners as hidden panels that differ only in type, text, icon, colour
 * and sound. Each gets a BasicPanel that carries its type and a BannerEntrance that plays whenever
 * the panel is enabled. The entrance fades the whole panel through its UiGroup, but scales only
 * the headline row.
 */
using Talvane.Content.Interface;
using Talvane.Content.Sounds;

namespace Talvane.Content.Respawning;

/// <summary>The screens that lie over the scene of a death and of an arrest.</summary>
internal static class DefeatBanners
{
    private const int DeadText = 4030;
    private const int BustedText = 4031;

    public static void AddTo(UiRect panels)
    {
        Add(panels, PanelType.Dead, DeadText, Icons.Skull, Theme.Danger, InterfaceSounds.Failure);
        Add(panels, PanelType.Busted, BustedText, Icons.Handcuffs, Theme.Armour, InterfaceSounds.Wanted);
    }

    private static void Add(UiRect panels, PanelType type, int text, Sprite icon, Color color, AudioClip sting)
    {
        UiRect panel = panels.Box(type.ToString(), At.Fill());
        panel.Picture("Tint", null, At.Fill(), color.Shaded(0.35f).WithAlpha(0.4f));
        UiRect strip = panel.Picture("Strip", null, At.TopStrip(110, 124), Theme.Glass).Rect;
        strip.Picture("Top edge", null, At.TopStrip(0, 3), color);
        strip.Picture("Bottom edge", null, At.BottomStrip(0, 3), color);
        // Icon and words share this row because the entrance scales its transform, from 1.7 down
        // to 1, and so moves them as one.
        UiRect headline = strip.Row("Headline", At.Fill(), spacing: 24);
        headline.Icon(icon, At.Size(76, 76), color);
        Label words = headline.Text("Words", "", At.Size(0, 90), size: 68, Anchor.Center);
        words.Rect.FitContent(width: true);
        words.Owner.Add(new LocalizedText { m_TextID = text });

        panel.Owner.Add(new BasicPanel { panelType = type });
        // The group and the audio source are created while the arguments are evaluated, so they
        // are on the panel before the entrance that uses them in OnEnable.
        panel.Owner.Add(
            new BannerEntrance
            {
                group = panel.Owner.Add<UiGroup>(),
                headline = headline.Transform,
                sting = panel.Owner.Add(new AudioSource { Clip = sting, volume = 0.7f }),
            }
        );
        panel.Owner.SetActive(false);
    }
}
