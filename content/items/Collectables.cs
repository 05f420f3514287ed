namespace SeasideHotel.Content.Items;

/// <summary>The pooled items, and what the backpack knows about them.</summary>
internal static class Collectables
{
    // As long as its flight onto a pile, so that it is seen to land before it is picked up.
    private const float COIN_COLLIDER_DELAY = 0.5f;

    // Drawn unlit, so that it gleams whichever way it tumbles.
    public static readonly Mesh CoinMesh = ItemModels.Coin();

    /// <summary>Coins lie in columns, where each one buried under another need only show its rim.</summary>
    public static readonly Stacking CoinStacking = new(ItemModels.COIN_THICKNESS, ItemModels.BuriedCoin());

    // A token sets out from the payer's feet to a pad under them, so its coin swings wide to be seen at all.
    private static readonly Clip Toss = new Clip("Toss", ResourceGeneratorService.TOKEN_JUMP_DURATION)
        .Move("", t => new Vector3(-1.5f * MathF.Sin(MathF.PI * t), 1.6f * (1 - t), -0.9f * t))
        .Turn("", t => new Vector3(-360 * t, 0, 25));

    public static Template<CollectableItem> Coin { get; } =
        Item(ECollectableItemType.Money, CoinMesh, Material.Unlit, COIN_COLLIDER_DELAY, CoinStacking);

    public static Template<CollectableItem> Towel { get; } = Item(ECollectableItemType.Towel, ItemModels.TowelBundle());
    public static Template<CollectableItem> Drink { get; } = Item(ECollectableItemType.Drinks, ItemModels.Drink());

    public static Template<CollectableItem> MassagePack { get; } =
        Item(ECollectableItemType.MassagePack, ItemModels.MassagePack());

    /// <summary>The coin that is seen to fly from the player to a pay-in point.</summary>
    public static Template Token { get; } =
        new(
            ResourceGeneratorService.TOKEN_POOL_PREFIX + nameof(ECollectableItemType.Money),
            () =>
            {
                var token = new SceneObject("Token");
                token
                    .Part("Coin", CoinMesh, Up(0.3f), Material.Unlit)
                    .With(new ClipPlayer(Toss) { PlaysOnEnable = true });
                return token;
            }
        );

    public static DataCollection Kinds() =>
        new()
        {
            Name = VariableKey.CollectablesCollection,
            Collection =
            [
                new CollectableData(ECollectableItemType.Money) { Price = 1 },
                Carried(ECollectableItemType.Towel),
                Carried(ECollectableItemType.Drinks),
                Carried(ECollectableItemType.MassagePack),
            ],
        };

    public static BackPackConfigData Backpack() =>
        new()
        {
            CanAddMultipleType = true,
            DefaultCapacity = 4,
            UpgradeCapacityStep = 1,
            UpgradeCapacityCost = 50,
            MaxUpgradeLevel = 4,
        };

    private static CollectableData Carried(ECollectableItemType kind) => new(kind) { Weight = 1, IsStackable = true };

    private static Template<CollectableItem> Item(
        ECollectableItemType kind,
        Mesh mesh,
        Material? material = null,
        float collectDelay = 0,
        Stacking? stacking = null
    )
    {
        var name = kind.CollectableToString();
        return new(
            name,
            () =>
            {
                var item = new SceneObject(name) { Layer = Layers.Collectable };
                return item.Add(
                    new CollectableItem
                    {
                        ItemType = kind,
                        PoolName = name,
                        Renderer = item.Add(new MeshRenderer(mesh, material) { Stacking = stacking }),
                        Body = item.Add(new Body { IsKinematic = true }),
                        Collider = item.Add(new BoxCollider { Center = mesh.Bounds.Center, Size = mesh.Bounds.Size }),
                        CollectDelay = collectDelay,
                    }
                );
            }
        );
    }
}
