namespace SeasideHotel.Game.Characters;

/// <summary>The ring that appears where a touch begins, and its knob. Both pivot on their centres.</summary>
public sealed class VirtualJoystick(Rect joystick, Rect handler) : Component
{
    public void SetData(float maxDragSpeedUnit) => joystick.Size = new Vector2(2 * maxDragSpeedUnit);

    public void Show(Vector2 position)
    {
        joystick.SceneObject.SetActive(true);
        joystick.Transform.Position = new Vector3(position, 0);
        SetHandlerPosition(Vector2.Zero);
    }

    public void Hide() => joystick.SceneObject.SetActive(false);

    public void SetHandlerPosition(Vector2 normalizedDeltaPosition) =>
        handler.AnchoredPosition = normalizedDeltaPosition;
}
