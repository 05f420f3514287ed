using System.Reflection;
using System.Runtime.CompilerServices;
using SeasideHotel.Content.Config;
using SeasideHotel.Content.Level;
using SeasideHotel.Content.Rooms;
using SeasideHotel.Content.Screens;

namespace SeasideHotel.Content.Start;

/// <summary>
/// Has the shared meshes and pictures made on spare cores while the window opens, by building one throw-away copy of
/// everything, and the game's own code compiled, and its saves' writing set up. Nothing depends on it: whatever is not
/// ready, or has failed, is met again where the game asks for it.
/// </summary>
public static class HeadStart
{
    private const BindingFlags OWN_METHODS =
        BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.DeclaredOnly;

    /// <summary>The layers of the game, through each of which the hotel's first frames run.</summary>
    private static readonly Assembly[] GameCode =
    [
        typeof(Runtime).Assembly,
        typeof(IStorage).Assembly,
        typeof(SaveModel).Assembly,
        typeof(HeadStart).Assembly,
    ];

    /// <param name="platform">The platform's code that draws and plays the game, which its first frames run too.</param>
    public static Task Begin(params Assembly[] platform) =>
        Task.WhenAll(
            Task.Run(() => Compile([.. GameCode, .. platform])),
            Task.Run(PrepareSaving),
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

    /// <summary>
    /// Otherwise every method is compiled on the main thread when it is first called, which is all at once as the
    /// services start and the level comes to life: a frame of 40 to 60 ms, and the same for the frame in which the world
    /// is first drawn. Generic code is left for its first call, which alone knows the types it is for.
    /// </summary>
    private static void Compile(Assembly[] code) =>
        Parallel.ForEach(
            code.SelectMany(assembly => assembly.GetTypes()).Where(type => !type.ContainsGenericParameters),
            type =>
            {
                var methods = type.GetMethods(OWN_METHODS).Concat<MethodBase>(type.GetConstructors(OWN_METHODS));
                foreach (var method in methods.Where(CanCompileAhead))
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        );

    private static bool CanCompileAhead(MethodBase method) =>
        !method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() is not null;

    /// <summary>
    /// Turns a fresh copy of every save model into text and hashes it, as a save does, without a file. The first time
    /// a kind of model is turned into text sets up how, which took 60 to 100 ms on the main thread at the first save,
    /// 15 s into a new game.
    /// </summary>
    private static void PrepareSaving()
    {
        var models = typeof(SaveModel)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(SaveModel)) && !type.IsAbstract);
        var hashing = new OldDefaultCryptographyHandler();
        foreach (var type in models)
        {
            var model = (SaveModel)Activator.CreateInstance(type)!;
            model.Initialization();
            _ = hashing.HashInput(model.GetDataString, new byte[24]);
        }
    }

    private static IEnumerable<Texture?> PicturesIn(IEnumerable<SceneObject> roots) =>
        roots.SelectMany(root => root.AllInTree<Image>()).Select(image => image.Sprite?.Texture);

    private static void Prepare(IEnumerable<Texture?> pictures) =>
        Parallel.ForEach(pictures.OfType<PaintedTexture>().Distinct().ToArray(), picture => _ = picture.Pixels);
}
