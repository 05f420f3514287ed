using SeasideHotel.Content.Config;
using SeasideHotel.Content.Level;
using SeasideHotel.Content.Rooms;
using SeasideHotel.Content.Screens;

namespace SeasideHotel.Content.Start;

/// <summary>
/// Has the shared meshes and pictures made on spare cores while the window opens, by building one throw-away copy of
/// everything. Nothing depends on it: whatever is not ready, or has failed, is met again where the game asks for it.
/// </summary>
public static class HeadStart
{
    public static Task Begin() =>
        Task.WhenAll(
            Task.Run(() => Prepare(PicturesIn(StartScene.Build()))),
            Task.Run(() => Prepare(PicturesIn(HotelLevel.Build()))),
            Task.Run(() => Prepare(PicturesIn(Pools.Config().BehaviorPoolData.Select(pool => pool.Behavior.Build())))),
            Task.Run(() =>
            {
                Database.Contents();
                Prepare(
                    PicturesIn([
                        Hud.Build().SceneObject,
                        WalkingHint.Build().SceneObject,
                        SkinChoice.Build().SceneObject,
                    ])
                );
                Prepare(Icons.All.Select(icon => icon.Texture));
                RoomSkins.MakeAll();
            })
        );

    private static IEnumerable<Texture?> PicturesIn(IEnumerable<SceneObject> roots) =>
        roots.SelectMany(root => root.AllInTree<Image>()).Select(image => image.Sprite?.Texture);

    private static void Prepare(IEnumerable<Texture?> pictures) =>
        Parallel.ForEach(pictures.OfType<PaintedTexture>().Distinct().ToArray(), picture => _ = picture.Pixels);
}
