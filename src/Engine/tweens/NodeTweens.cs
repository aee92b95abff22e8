namespace Matchkeep.Engine;

/// <summary>Tweens of a node's place, size and turn. Those named "By" are additive: several on one node add up.</summary>
public static class NodeTweens
{
    const int X = 0;
    const int Y = 1;

    extension(Node node)
    {
        public Motion MoveTo(Vector3 end, float seconds) => Channel.Position.To(node, end, seconds);

        public Motion MoveXTo(float x, float seconds) => Channel.Position.AxisTo(node, X, x, seconds);

        public Motion MoveLocalTo(Vector3 end, float seconds) => Channel.LocalPosition.To(node, end, seconds);

        public Motion MoveLocalXTo(float x, float seconds) => Channel.LocalPosition.AxisTo(node, X, x, seconds);

        public Motion MoveLocalYTo(float y, float seconds) => Channel.LocalPosition.AxisTo(node, Y, y, seconds);

        public Motion MoveLocalBy(Vector3 change, float seconds) => Channel.LocalPosition.By(node, change, seconds);

        public Motion ScaleTo(Vector3 end, float seconds) => Channel.Scale.To(node, end, seconds);

        public Motion ScaleTo(float end, float seconds) => node.ScaleTo(new Vector3(end), seconds);

        public Motion ScaleYTo(float y, float seconds) => Channel.Scale.AxisTo(node, Y, y, seconds);

        /// <summary>Adds to the scale: 1 by 0.1 gives 1.1.</summary>
        public Motion ScaleBy(Vector3 change, float seconds) => Channel.Scale.By(node, change, seconds);

        public Motion ScaleBy(float change, float seconds) => node.ScaleBy(new Vector3(change), seconds);

        /// <summary>Turns to world angles, each axis the shorter way round.</summary>
        public Motion TurnTo(Vector3 angles, float seconds) => Channel.Angles.To(node, angles, seconds);

        public Motion TurnLocalTo(Vector3 angles, float seconds) => Channel.LocalAngles.To(node, angles, seconds);

        /// <summary>Turns by local angles of any size, whole turns included.</summary>
        public Motion TurnBy(Vector3 angles, float seconds) => Channel.LocalAngles.By(node, angles, seconds);

        /// <summary>Turns in the plane of the screen; negative degrees go clockwise.</summary>
        public Motion TurnBy(float degrees, float seconds) => node.TurnBy(new Vector3(0, 0, degrees), seconds);

        /// <summary>Fades the node and everything below it.</summary>
        public Motion FadeGroupTo(float alpha, float seconds) => Channel.GroupAlpha.To(node, alpha, seconds);

        /// <summary>Flies to a world position in one arc, at an even pace unless eased.</summary>
        public Motion JumpTo(Vector3 end, float height, float seconds) =>
            Channel
                .Position.To(
                    node,
                    end,
                    seconds,
                    (from, to, t) => Vector3.Lerp(from, to, t) + Vector3.UnitY * (4 * height * t * (1 - t))
                )
                .Eased(Ease.Linear);
    }
}
