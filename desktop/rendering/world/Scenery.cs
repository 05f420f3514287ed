using System.Diagnostics;
using System.Runtime.InteropServices;

namespace SeasideHotel.Desktop.Rendering;

/// <summary>
/// Keeps still scenery merged into chunks. A piece that moves or changes colour is taken out of its chunks and drawn
/// as a mover until it has come to rest again.
/// </summary>
internal sealed class Scenery(MeshPool meshes) : IDisposable
{
    private const int FRAMES_TO_SETTLE = 12;

    private readonly List<Piece> _pieces = [];
    private readonly HashSet<MeshRenderer> _known = [];
    private readonly Dictionary<ChunkKey, Chunk> _chunkAt = [];
    private readonly PatchCutter _cutter = new();

    // Pieces of a world that has appeared all at once, which a worker thread is cutting.
    private readonly List<Piece> _arriving = [];
    private Task<List<(ChunkKey Key, List<Patch> Patches)>>? _cutting;
    private int _chunksTakenIn;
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
    /// are noted, and later put into their chunks, only until the deadline, a <see cref="Stopwatch"/> timestamp. They
    /// are cut on a worker thread in between, which may take frames: a single large piece would take longer than one.
    /// False while some are still left out; without a deadline, never.
    /// </summary>
    public bool Follow(LiveList<MeshRenderer> running, long deadline = long.MaxValue)
    {
        if (_cutting is not null)
        {
            if ((!_cutting.IsCompleted && deadline != long.MaxValue) || !TakeInArrivals(deadline))
                return false;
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

    /// <summary>
    /// Cuts each piece as it stood when it was noted, and sorts the patches by chunk in the order in which the chunks
    /// would take them one by one. A move since then is seen once the piece is in, as any other move.
    /// </summary>
    private static Task<List<(ChunkKey Key, List<Patch> Patches)>> CutArrivals(Piece[] pieces) =>
        Task.Run(() =>
        {
            // One thread, as the main thread did: more would make more garbage, and collecting it stalls every thread.
            var cutter = new PatchCutter();
            foreach (var piece in pieces)
                cutter.Cut(piece.Renderer, piece.Matrix, piece.Color, piece.Patches);

            var (byChunk, indexOf) = (new List<(ChunkKey, List<Patch>)>(), new Dictionary<ChunkKey, int>());
            foreach (var patch in pieces.SelectMany(piece => piece.Patches))
            {
                ref var index = ref CollectionsMarshal.GetValueRefOrAddDefault(indexOf, patch.Key, out var isListed);
                if (!isListed)
                {
                    index = byChunk.Count;
                    byChunk.Add((patch.Key, []));
                }

                byChunk[index].Item2.Add(patch);
            }

            return byChunk;
        });

    /// <summary>
    /// Puts the cut pieces into their chunks, in the order in which they were noted, as if added one by one, until the
    /// deadline. There are thousands of chunks. Whether all are in.
    /// </summary>
    private bool TakeInArrivals(long deadline)
    {
        List<(ChunkKey Key, List<Patch> Patches)> byChunk;
        try
        {
            byChunk = _cutting!.GetAwaiter().GetResult();
        }
        catch
        {
            (_cutting, _chunksTakenIn) = (null, 0);
            _arriving.Clear();
            throw;
        }

        for (; _chunksTakenIn < byChunk.Count; _chunksTakenIn++)
        {
            if (_chunksTakenIn % 64 == 0 && Stopwatch.GetTimestamp() > deadline)
                return false;

            var (key, patches) = byChunk[_chunksTakenIn];
            var chunk = ChunkAt(key);
            foreach (var patch in patches)
                Place(chunk, patch);
        }

        // Pieces that have stopped while they were being cut are forgotten next.
        _pieces.AddRange(_arriving);
        _arriving.Clear();
        (_cutting, _chunksTakenIn, _version) = (null, 0, -1);
        return true;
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
        foreach (var patch in piece.Patches)
            Place(ChunkAt(patch.Key), patch);
    }

    private void Place(Chunk chunk, Patch patch)
    {
        chunk.Add(patch);
        Changes.Add(patch.Bounds);
    }

    private Chunk ChunkAt(ChunkKey key)
    {
        ref var chunk = ref CollectionsMarshal.GetValueRefOrAddDefault(_chunkAt, key, out _);
        if (chunk is null)
            Chunks.Add(chunk = new Chunk(key, meshes));
        return chunk;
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
