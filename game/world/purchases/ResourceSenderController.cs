/*
 * Drives a payment as a timer loop. StartSending stores both sides and the sender, each Send moves
 * one instalment of the resources still owed, and StopSending clears the transfer once either side
 * is at its end.
 */
namespace SeasideHotel.Game.World;

/// <summary>
/// Moves a price from a source to a destination in instalments, until it is paid or the source is dry.
/// </summary>
public sealed class ResourceSenderController(ITimerTask timerTask) : IResourceManipulator
{
    private const float SENDING_INTERVAL = 0.1f;

    private (IResourceSource Source, IResourceDestination Destination, Transform Sender)? _transfer;

    public void StartSending(IResourceSource source, IResourceDestination destination, Transform sender)
    {
        _transfer = (source, destination, sender);
        // Started before the first Send, because that call may already finish the payment, and its
        // StopSending must find the loop running.
        timerTask.StartLoopTimerTask(Send, SENDING_INTERVAL);
        Send();
    }

    public void StopSending()
    {
        timerTask.StopLoopTimerTask(Send);
        _transfer = null;
    }

    private void Send()
    {
        if (_transfer is not var (source, destination, sender) || destination.UsingState != EUsingState.Show)
            return;

        // Each flag survives only if all owed resources agree: with two owed and one paid off, the
        // destination is not at its end. With none owed, both stay true and the transfer ends at
        // once.
        var (isSourceEnd, isDestinationEnd) = (true, true);
        foreach (var instalment in destination.ResourcedInfo)
        {
            if (instalment.Amount <= 0)
                continue;

            var (consumed, hasRunOut) = source.ConsumeResource(instalment);
            isSourceEnd &= hasRunOut;
            isDestinationEnd &= consumed > 0 && destination.FlushResource(instalment, consumed, sender.Position);
        }

        if (!isSourceEnd && !isDestinationEnd)
            return;

        source.ConsumeDone(isSourceEnd, destination);
        destination.FlushDone(isDestinationEnd);
        StopSending();
    }
}
