namespace SeasideHotel.Game.World;

/// <summary>The progress bar of the usable on the same object.</summary>
public sealed class UsableItemCanvas(SceneObject canvasRoot, Image progressFillImage) : Component, IUsableItemCanvas
{
    public void UpdateProgressValue(float progress)
    {
        SetEnable();
        progressFillImage.FillAmount = progress.Clamp01();
    }

    public void SetDisable() => canvasRoot.SetActive(false);

    public void SetEnable() => canvasRoot.SetActive(true);
}
