namespace Octile.Game;

/// <summary>The small movements that screens share.</summary>
public static class Motions
{
    extension<T>(T node)
        where T : Node
    {
        /// <summary>Grows out of nothing.</summary>
        public T PopIn(float delay = 0, float seconds = 0.3f) =>
            node.Set(n => n.Scaled(0).Sequence().Wait(delay).ScaleTo(1, seconds, Ease.OutBack));

        /// <summary>Floats up and down for ever.</summary>
        public T Bobbing(float height = 8, float seconds = 1.2f) =>
            node.Set(n => n.Sequence().MoveBy(new(0, height), seconds, Ease.InOutSine).Loop(LoopMode.Yoyo));

        /// <summary>Swells and shrinks for ever.</summary>
        public T Breathing(float scale = 1.06f, float seconds = 0.8f) =>
            node.Set(n => n.Sequence().ScaleTo(scale, seconds, Ease.InOutSine).Loop(LoopMode.Yoyo));
    }
}
