namespace SeasideHotel.Desktop.Rendering;

/// <summary>Finds the movers that lie buried in a stack, where most of their triangles would be drawn in vain.</summary>
internal sealed class Stacks
{
    /// <summary>Places count as the same when they round to the same one of this many to a unit.</summary>
    private const float PRECISION = 50;

    /// <summary>The shadows of a stack overlap so much that one from every few of its layers makes the whole.</summary>
    private const int LAYERS_PER_SHADOW = 3;

    private readonly HashSet<Vector3> _taken = [];

    public void Survey(LiveList<MeshRenderer> movers)
    {
        _taken.Clear();
        foreach (var mover in movers)
        {
            if (mover.Stacking is not null)
                _taken.Add(Rounded(mover.Transform.Position));
        }
    }

    /// <summary>The mesh to show for a mover, and the one, if any, to cast its shadow.</summary>
    public (Mesh Shown, Mesh? Caster) LooksOf(MeshRenderer mover)
    {
        var place = mover.Transform.Position;
        if (mover.Stacking is not var (step, buried) || !_taken.Contains(Rounded(place + Vector3.UnitY * step)))
            return (mover.Mesh, mover.Mesh);

        return (buried, (int)MathF.Round(place.Y / step) % LAYERS_PER_SHADOW == 1 ? mover.Mesh : null);
    }

    private static Vector3 Rounded(Vector3 place) => Vector3.Round(place * PRECISION);
}
