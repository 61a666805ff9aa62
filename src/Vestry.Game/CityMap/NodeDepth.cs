namespace Vestry.Game.CityMap;

public static class NodeDepth
{
    extension(Node node)
    {
        /// <summary>The world position as map files keep it.</summary>
        public Vector3 PositionAndZ
        {
            get => new(node.Position, node.Z);
            set => (node.Position, node.Z) = (value.AsVector2(), value.Z);
        }
    }
}
