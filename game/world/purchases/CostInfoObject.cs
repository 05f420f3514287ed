namespace SeasideHotel.Game.World;

/// <summary>One row of a cost panel: an amount and the icon of its resource.</summary>
public sealed class CostInfoObject(Label costAmount, Image resourceIcon) : Component
{
    public void SetData(string amount, Sprite? sprite)
    {
        resourceIcon.Sprite = sprite;
        costAmount.Text = amount;
    }

    public void SetEnable() => SceneObject.SetActive(true);

    public void SetDisable() => SceneObject.SetActive(false);
}
