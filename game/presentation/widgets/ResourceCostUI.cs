namespace SeasideHotel.Game.Presentation;

/// <summary>The panel of a pay-in point, with a row for each resource that is still owed.</summary>
public sealed class ResourceCostUI(SceneObject costRoot, params CostInfoObject[] costInfoObjects) : ServiceComponent
{
    /// <summary>Follows a resource's id in the name of its icon.</summary>
    public const string RESOURCE_ICON_SUFFIX = "_HUD";

    private ISpriteDatabase SpriteDatabase => field ??= Service<ISpriteDatabase>();

    /// <summary>Without any resources, as opposed to with paid ones, the whole component is switched off.</summary>
    public void UpdateUi(IEnumerable<IResourceInfo>? resources)
    {
        var used = 0;
        foreach (var resource in resources ?? [])
        {
            if (resource.Amount < 1)
                continue;

            var row = costInfoObjects[used++];
            var icon = SpriteDatabase.GetPersistSprite(resource.Id + RESOURCE_ICON_SUFFIX);
            row.SetData(resource.Amount.ToCachNumberString(), icon);
            row.SetEnable();
        }

        foreach (var row in costInfoObjects.AsSpan(used))
            row.SetDisable();

        if (resources is null)
            SceneObject.SetActive(false);
    }

    public void ActivateState(bool state) => costRoot.SetActive(state);
}
