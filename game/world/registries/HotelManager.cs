namespace SeasideHotel.Game.World;

/// <summary>The services that the hotel's front works with, in one bundle.</summary>
public sealed record HotelManager(ICustomerService CustomerService, IRoomService RoomService, IEvent Event);
