namespace Vestry.Game.Ui.Sequences.Kinds;

/// <summary>A node's position together with its depth, in local or in world coordinates.</summary>
internal sealed class NodePlace(Node node, bool isLocal)
{
    public Vector3 Value
    {
        get => isLocal ? new Vector3(node.LocalPosition, node.LocalZ) : new Vector3(node.Position, node.Z);
        set
        {
            if (isLocal)
                (node.LocalPosition, node.LocalZ) = (value.AsVector2(), value.Z);
            else
                (node.Position, node.Z) = (value.AsVector2(), value.Z);
        }
    }

    /// <summary>The axes that are left out keep their live values, so other tweens can move them meanwhile.</summary>
    public Tween MoveTo(Vector3 end, float seconds, bool x, bool y, bool z)
    {
        return new ValueTween<Vector3>(node, () => Value, Write, end, seconds, Vector3.Lerp);

        void Write(Vector3 moved)
        {
            var live = Value;
            Value = new Vector3(x ? moved.X : live.X, y ? moved.Y : live.Y, z ? moved.Z : live.Z);
        }
    }
}
