/*
 * Builds the tall backdrop that scrolls behind the rocket's ladder. The constructor measures y
 * from the top edge, so positions are negative downwards, and splits the height above the ground
 * into three equal bands. Sky makes the bands, while Drifting and Comet return pictures whose
 * looping motion is already started.
 */
namespace Octile.Game;

/// <summary>The rocket's long sky: grass and balloons low down, dusk and planes higher, and space at the top.</summary>
public sealed class RocketSky : Node
{
    public RocketSky(float height, float groundHeight)
    {
        Size = new(Globals.DESIGN_WIDTH, height);
        Pivot = Anchors.Top;
        // WeeklyView's sky with thirty rungs is 9980 high with 520 of ground, which makes each
        // band about 3153.
        var third = (height - groundHeight) / 3;
        // The upper two bands reach 300 into the next one, so no gap shows at the seams. The
        // lowest adds the ground's height and ends exactly at -height.
        Add(
            Sky("events/rocket/sky_space", 0, third + 300),
            Sky("events/rocket/sky_dusk", -third, third + 300),
            Sky("events/rocket/sky_day", -2 * third, third + groundHeight));
        Add(Kit.Sparkles(700, third, 4).At(0, -third / 2));
        // Low things are placed from the ground up: this cloud floats 700 above the ground's top
        // edge. Those higher up use shares of a band instead.
        Add(Drifting("events/rocket/cloud", 230, 200, -height + groundHeight + 700, 60, 20));
        Add(Drifting("events/rocket/cloud", 180, -220, -height + groundHeight + 1500, -50, 26));
        Add(Drifting("events/rocket/balloon", 110, 250, -height + groundHeight + 1150, 14, 3).Bobbing(30, 3));
        Add(Drifting("events/rocket/plane", 170, -120, -height + groundHeight + 2500, 420, 16));
        Add(Drifting("events/rocket/cloud", 200, 210, -height + groundHeight + 3200, -70, 30));
        Add(Drifting("events/rocket/satellite", 170, 220, -third * 1.1f, -40, 12).Set(s =>
            s.Sequence().RotateBy(8, 4, Ease.InOutSine).Loop(LoopMode.Yoyo)));
        Add(Kit.Icon("events/rocket/moon", 200).At(-230, -third * 0.55f).Bobbing(10, 4));
        Add(Drifting("events/rocket/saucer", 150, 120, -third * 0.8f, 260, 10).Bobbing(16, 0.9f));
        Add(Kit.Icon("events/rocket/ringed_planet", 230).At(210, -third * 0.35f).Bobbing(12, 5));
        Add(Kit.Icon("events/rocket/red_planet", 150).At(-250, -third * 1.45f).Bobbing(8, 6));
        Add(Comet(-third * 0.2f));
        Add(Kit.Icon("events/rocket/ground", 720).At(Anchors.Bottom, 0, 240));
    }

    private static Image Sky(string picture, float top, float height) =>
        new Image(picture) { Size = new(Globals.DESIGN_WIDTH, height), Pivot = Anchors.Top, StretchesPixels = true }
            .At(0, top);

    /// <summary>Sways side to side across the sky.</summary>
    private static Image Drifting(string picture, float side, float x, float y, float way, float seconds)
    {
        // The sign of way picks the first direction, and seconds is the time for one crossing, not
        // for there and back.
        var image = Kit.Icon(picture, side).At(x, y);
        image.Sequence().MoveXTo(x + way, seconds, Ease.InOutSine).Loop(LoopMode.Yoyo);
        return image;
    }

    /// <summary>Every few seconds a comet streaks across the top.</summary>
    private static Image Comet(float y)
    {
        var comet = Kit.Icon("events/rocket/comet", 180).At(420, y).Faded(0);
        // The flight starts with the fade-in at 3 seconds and ends at 4.6, just as the fade-out
        // from 4.3 does. The comet is therefore invisible when it jumps back to its start.
        comet.Sequence().Wait(3).FadeTo(1, 0.2f).Join().MoveTo(new(-420, y - 260), 1.6f, Ease.InQuad)
            .Join().At(4.3f).FadeTo(0, 0.3f).Then(() => comet.At(420, y)).Wait(2).Loop();
        return comet;
    }
}
