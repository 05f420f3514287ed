namespace SeasideHotel.Engine.Input;

/// <summary>Whatever lies over the game and gets the first chance at a press.</summary>
internal interface IPointerSurface
{
    IPointerTarget? TargetAt(Vector2 pixel);
}

/// <summary>Keeps a pointer that was pressed on it from the game, until that pointer is released.</summary>
internal interface IPointerTarget
{
    void OnPress() { }

    /// <summary>It is a click when the pointer was let go while still on this target.</summary>
    void OnRelease(bool isClick) { }
}

/// <summary>Receives the keyboard while the player types.</summary>
internal interface ITypingTarget
{
    void OnCharacter(char character);

    void OnKey(EKey key);

    void OnPressElsewhere();
}
