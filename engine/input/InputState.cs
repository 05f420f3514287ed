using SeasideHotel.Engine.Platform;
using SeasideHotel.Engine.Time;

namespace SeasideHotel.Engine.Input;

/// <summary>The keys that the game knows.</summary>
public enum EKey
{
    Up,
    Down,
    Left,
    Right,
    Escape,
    Tab,
    Enter,
    Backspace,
}

/// <summary>Where a finger, pen or mouse button is: in display pixels from the bottom left, at a real time.</summary>
public readonly record struct PointerSample(int Id, Vector2 Position, double Time);

/// <summary>
/// The pointers and the keys. Whatever is fed in takes effect, in order, at the start of the next frame, so a press
/// and a release that fall within one frame are both seen.
/// </summary>
public sealed class InputState
{
    private readonly Clock _clock;
    private readonly IPointerSurface _surface;
    private readonly Queue<Signal> _signals = [];
    private readonly Dictionary<int, Contact> _contacts = [];
    private readonly HashSet<EKey> _held = [];
    private readonly HashSet<EKey> _pressed = [];
    private readonly HashSet<EKey> _released = [];

    internal InputState(Clock clock, IPointerSurface surface) => (_clock, _surface) = (clock, surface);

    /// <summary>
    /// A press that the interface did not take. Only such a press is followed by drags and a release.
    /// </summary>
    public event Action<PointerSample>? PointerPressed;

    public event Action<PointerSample>? PointerDragged;
    public event Action<PointerSample>? PointerReleased;

    private enum ESignal
    {
        PointerDown,
        PointerMove,
        PointerUp,
        KeyDown,
        KeyUp,
        Character,
        ReleaseAll,
    }

    /// <summary>Who receives what is typed.</summary>
    internal ITypingTarget? Typist { get; set; }

    public bool IsHeld(EKey key) => _held.Contains(key);

    public bool WasPressed(EKey key) => _pressed.Contains(key);

    public bool WasReleased(EKey key) => _released.Contains(key);

    public void PointerDown(int id, Vector2 pixel) => _signals.Enqueue(new Signal(ESignal.PointerDown, id, pixel));

    public void PointerMove(int id, Vector2 pixel) => _signals.Enqueue(new Signal(ESignal.PointerMove, id, pixel));

    public void PointerUp(int id, Vector2 pixel) => _signals.Enqueue(new Signal(ESignal.PointerUp, id, pixel));

    /// <summary>May be repeated while the key is held, which only counts when typing.</summary>
    public void KeyDown(EKey key) => _signals.Enqueue(new Signal(ESignal.KeyDown, (int)key));

    public void KeyUp(EKey key) => _signals.Enqueue(new Signal(ESignal.KeyUp, (int)key));

    public void Type(ReadOnlySpan<char> text)
    {
        foreach (var character in text)
            _signals.Enqueue(new Signal(ESignal.Character, character));
    }

    /// <summary>Lets go of everything, as a window without the focus never hears of the releases.</summary>
    internal void ReleaseAll() => _signals.Enqueue(new Signal(ESignal.ReleaseAll));

    internal void BeginFrame()
    {
        _pressed.Clear();
        _released.Clear();
        for (var left = _signals.Count; left > 0; left--)
        {
            try
            {
                Apply(_signals.Dequeue());
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private void Apply(Signal signal)
    {
        var pointer = new PointerSample(signal.Code, signal.Pixel, _clock.RealTime);
        var key = (EKey)signal.Code;
        switch (signal.Kind)
        {
            case ESignal.PointerDown:
                Press(pointer);
                break;
            case ESignal.PointerMove:
                Move(pointer);
                break;
            case ESignal.PointerUp:
                Release(pointer, isDeliberate: true);
                break;
            case ESignal.KeyDown:
                if (_held.Add(key))
                    _pressed.Add(key);
                Typist?.OnKey(key);
                break;
            case ESignal.KeyUp:
                if (_held.Remove(key))
                    _released.Add(key);
                break;
            case ESignal.Character:
                Typist?.OnCharacter((char)signal.Code);
                break;
            case ESignal.ReleaseAll:
                _released.UnionWith(_held);
                _held.Clear();
                foreach (var (id, contact) in _contacts.ToArray())
                    Release(pointer with { Id = id, Position = contact.Pixel }, isDeliberate: false);
                break;
        }
    }

    private void Press(PointerSample pointer)
    {
        if (_contacts.ContainsKey(pointer.Id))
            return;

        var target = _surface.TargetAt(pointer.Position);
        _contacts[pointer.Id] = new Contact(pointer.Position, target);
        if (!ReferenceEquals(Typist, target))
            Typist?.OnPressElsewhere();

        if (target is null)
            PointerPressed?.Invoke(pointer);
        else
            target.OnPress();
    }

    private void Move(PointerSample pointer)
    {
        if (!_contacts.TryGetValue(pointer.Id, out var contact))
            return;

        _contacts[pointer.Id] = contact with { Pixel = pointer.Position };
        if (contact.Target is null)
            PointerDragged?.Invoke(pointer);
    }

    private void Release(PointerSample pointer, bool isDeliberate)
    {
        if (!_contacts.Remove(pointer.Id, out var contact))
            return;

        if (contact.Target is { } target)
            target.OnRelease(isClick: isDeliberate && _surface.TargetAt(pointer.Position) == target);
        else
            PointerReleased?.Invoke(pointer);
    }

    private readonly record struct Signal(ESignal Kind, int Code = 0, Vector2 Pixel = default);

    private readonly record struct Contact(Vector2 Pixel, IPointerTarget? Target);
}
