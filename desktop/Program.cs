/*
 * Starts the game from its catalog and returns the launcher's exit status.
 */
using SeasideHotel.Content;
using SeasideHotel.Content.Start;
using SeasideHotel.Desktop;

_ = HeadStart.Begin(typeof(Launcher).Assembly);
return Launcher.Run(HotelContent.Catalog, HotelContent.START_SCENE);
