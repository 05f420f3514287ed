using SeasideHotel.Desktop;
using SeasideHotel.Engine.Assets;

return Launcher.Run(() => new Catalog().WithScene("Start", () => []), "Start");
