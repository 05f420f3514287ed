using SeasideHotel.Content;
using SeasideHotel.Desktop;

return Launcher.Run(HotelContent.Catalog, HotelContent.START_SCENE);
