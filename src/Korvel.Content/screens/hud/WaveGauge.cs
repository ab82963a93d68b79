/*
 * Lays out the gauge of a fight's waves and hands its pieces to a TerritoryWaveContainer. Build
 * puts a full red bar, a blue bar and a row of marks in one track, and calls Mark once for each of
 * the Waves.MostInAFight stretches. Each Mark holds three medals in the same spot, keyed by type
 * in its WaveSeparator, and starts with the plain wave one active.
 */
using Korvel.UI;

namespace Korvel.Content;

/// <summary>The enemy's red, pushed back by our blue from mark to mark, up to the flag.</summary>
static class WaveGauge
{
    public static TerritoryWaveContainer Build(SceneObject parent)
    {
        // In one row with the purse, which leaves the rest of the screen to the fight.
        var root = parent.Pill("WaveGauge", At.TopLeft(712, 88, x: 32, y: -44));
        root.Add<UIKeepClear>();
        var track = root.Shape("Track", UIColors.Ink, At.Right(424, 52, x: -34)).Owner;
        track.Shape("Held", Color.White, At.Fill(10)).Gradient = ShapeGradient.Vertical(Tone.Red.Main, Tone.Red.Dark);
        var bar = track.Shape("Taken", Color.White, At.Fill(10));
        bar.Gradient = Tone.Blue.Sheen;
        track.Shape("Gleam", Color.White.WithAlpha(0.25f), At.Inset(left: 26, bottom: 31, right: 26, top: 14));

        // The same margin of 10 as the two bars, so that the marks divide the same 404 units that
        // the blue bar can cover.
        var marks = track.Box("Marks", At.Fill(10));
        marks.Add(new UIStack { Direction = StackDirection.Row, SharesLength = true, Alignment = Anchor.Centre });
        // PopsIn takes the pill's present offset as its shown place, so the pill must be placed
        // first. At rest its bottom edge is 132 below the parent's top (44 + 88), so 200 upwards
        // takes it 68 clear.
        root.PopsIn(from: new(0, 200), to: new(0, 200));
        return root.Add(new TerritoryWaveContainer
        {
            m_waveGaugeFill = bar,
            m_waveText = root.Label("", 50, At.Left(222, 70, x: 26)),
            m_waveSeparatorList = [.. Enumerable.Range(0, Waves.MostInAFight).Select(_ => Mark(marks))],
        });
    }

    /// <summary>Each wave has an equal stretch of the bar, with its mark at the far end.</summary>
    static WaveSeparator Mark(SceneObject row)
    {
        var stretch = row.Box("Mark", At.Centre(0, 40));
        List<UIShape> discs = [];
        var wave = Medal("Wave", 48, Sprites.CrossedSwords, At.Centre(36, 36, y: 1));
        var boss = Medal("Boss", 60, Sprites.Skull, At.Centre(46, 46));
        var flag = Medal("Flag", 68, Sprites.Flag, At.Centre(62, 62, x: 4, y: 4));
        boss.SetActive(false);
        flag.SetActive(false);

        // The colour lists come after the three Medal calls, which fill discs. Taken earlier, they
        // would be empty instead of holding one colour for each disc.
        return stretch.Add(new WaveSeparator
        {
            m_imageToChangeColorList = discs,
            m_playerColors = [.. discs.Select(_ => Tone.Blue.Light)],
            m_enemyColors = [.. discs.Select(_ => Tone.Red.Main)],
            m_containerDictionary =
            {
                [WaveSeparator.Type.Wave] = wave, [WaveSeparator.Type.Boss] = boss, [WaveSeparator.Type.Flag] = flag,
            },
        });

        SceneObject Medal(string name, float size, Sprite icon, At iconAt)
        {
            // Half the size as x centres the disc on the stretch's right edge: for 48, 24 - 24 =
            // 0.
            var disc = stretch.Shape(name, Tone.Red.Main, At.Right(size, size, x: size / 2), outline: 4);
            disc.Owner.Icon(icon, iconAt);
            discs.Add(disc);
            return disc.Owner;
        }
    }
}
