using System.Diagnostics;
using System.Runtime.InteropServices;

namespace SeasideHotel.Desktop.Rendering;

/// <summary>
/// Keeps still scenery merged into chunks. A piece that moves or changes colour is taken out of its chunks and drawn
/// as a mover until it has come to rest again.
/// </summary>
internal sealed class Scenery : IDisposable
{
    private const int FRAMES_TO_SETTLE = 12;

    private readonly List<Piece> _pieces = [];
    private readonly HashSet<MeshRenderer> _known = [];
    private readonly Dictionary<ChunkKey, Chunk> _chunkAt = [];
    private readonly PatchCutter _cutter = new();

    // Pieces of a world that has appeared all at once, which worker threads are cutting.
    private readonly List<Piece> _arriving = [];
    private Task? _cutting;
    private int _version = -1;
    private bool _isBehind;

    public List<Chunk> Chunks { get; } = [];

    /// <summary>The pieces that are in no chunk just now.</summary>
    public List<MeshRenderer> Restless { get; } = [];

    /// <summary>Where the chunks have changed since the shadows were last drawn.</summary>
    public List<Bounds> Changes { get; } = [];

    public void Add(MeshRenderer renderer)
    {
        if (!_known.Add(renderer))
            return;

        var piece = PieceOf(renderer);
        _pieces.Add(piece);
        Merge(piece);
    }

    /// <summary>
    /// Catches up with the scenery of a running game. When most of it is new, as when a level appears, the new pieces
    /// are noted only until the deadline, a <see cref="Stopwatch"/> timestamp, and cut on worker threads, which may take
    /// frames: a single large piece would take longer than a frame. False while some are still left out; without a
    /// deadline, never.
    /// </summary>
    public bool Follow(LiveList<MeshRenderer> running, long deadline = long.MaxValue)
    {
        if (_cutting is not null)
        {
            if (!_cutting.IsCompleted && deadline != long.MaxValue)
                return false;

            TakeInArrivals();
        }

        if (running.Version != _version || _isBehind)
        {
            _pieces.RemoveAll(ForgetIfStopped);
            var isArrival = deadline != long.MaxValue && (_isBehind || running.Count >= 2 * _pieces.Count);
            (_version, _isBehind) = (running.Version, false);

            foreach (var renderer in running)
            {
                if (_known.Contains(renderer))
                    continue;

                if (!isArrival)
                {
                    Add(renderer);
                    continue;
                }

                if (Stopwatch.GetTimestamp() > deadline)
                {
                    _isBehind = true;
                    break;
                }

                _known.Add(renderer);
                _arriving.Add(PieceOf(renderer));
            }

            if (_arriving.Count > 0)
            {
                _isBehind = true;
                _cutting = CutArrivals([.. _arriving]);
            }
        }

        Restless.Clear();
        foreach (var piece in _pieces)
            Watch(piece);
        return !_isBehind;
    }

    public void Dispose() => Chunks.ForEach(chunk => chunk.Dispose());

    private static Piece PieceOf(MeshRenderer renderer) =>
        new(renderer) { Matrix = renderer.Transform.Matrix, Color = renderer.Color };

    // Each piece is cut as it stood when it was noted: a move since then is seen once it is in, as any other move.
    private static Task CutArrivals(Piece[] pieces) =>
        Task.Run(() =>
            Parallel.ForEach(
                pieces,
                () => new PatchCutter(),
                (piece, _, cutter) =>
                {
                    cutter.Cut(piece.Renderer, piece.Matrix, piece.Color, piece.Patches);
                    return cutter;
                },
                _ => { }
            )
        );

    /// <summary>Puts the cut pieces into their chunks, in the order in which they were noted, as if added one by one.</summary>
    private void TakeInArrivals()
    {
        var cutting = _cutting!;
        _cutting = null;

        // Pieces that have stopped while they were being cut are forgotten next.
        _version = -1;
        try
        {
            cutting.GetAwaiter().GetResult();
            foreach (var piece in _arriving)
            {
                _pieces.Add(piece);
                Place(piece);
            }
        }
        finally
        {
            _arriving.Clear();
        }
    }

    private bool ForgetIfStopped(Piece piece)
    {
        if (piece.Renderer.IsRunning)
            return false;

        TakeOut(piece);
        return _known.Remove(piece.Renderer);
    }

    private void Watch(Piece piece)
    {
        var renderer = piece.Renderer;
        if (piece.Matrix != renderer.Transform.Matrix || piece.Color != renderer.Color)
        {
            (piece.Matrix, piece.Color, piece.FramesToSettle) = (
                renderer.Transform.Matrix,
                renderer.Color,
                FRAMES_TO_SETTLE
            );
            TakeOut(piece);
        }

        if (piece.FramesToSettle == 0)
            return;

        if (--piece.FramesToSettle == 0)
            Merge(piece);
        else
            Restless.Add(renderer);
    }

    private void Merge(Piece piece)
    {
        _cutter.Cut(piece.Renderer, piece.Matrix, piece.Color, piece.Patches);
        Place(piece);
    }

    private void Place(Piece piece)
    {
        foreach (var patch in piece.Patches)
        {
            ref var chunk = ref CollectionsMarshal.GetValueRefOrAddDefault(_chunkAt, patch.Key, out _);
            if (chunk is null)
                Chunks.Add(chunk = new Chunk(patch.Key));

            chunk.Add(patch);
            Changes.Add(patch.Bounds);
        }
    }

    private void TakeOut(Piece piece)
    {
        foreach (var patch in piece.Patches)
        {
            _chunkAt[patch.Key].Remove(patch);
            Changes.Add(patch.Bounds);
        }

        piece.Patches.Clear();
    }

    private sealed class Piece(MeshRenderer renderer)
    {
        public Matrix4x4 Matrix;
        public Color Color;
        public int FramesToSettle;

        public MeshRenderer Renderer => renderer;
        public List<Patch> Patches { get; } = [];
    }
}
