/*
 * Moves a guest's visible body onto a spot and back while the guest itself stays where it stood.
 * Begin and End are a pair for one spot: each switches on its type to set the animation, effects,
 * sounds and events and to move the body by a glide or a snap. Reset does without the spot and
 * puts the body straight back under the guest. The body's parent tells where it is: the guest when
 * up, nothing after a glide, and the spot itself after a snap.
 */
namespace SeasideHotel.Game.Characters;

/// <summary>Puts a guest's body onto each kind of spot and takes it off again, with all that goes with it.</summary>
internal sealed class CustomerPoses(Customer customer, INpcAnimator animator, IEvent eventBus)
{
    private const float MOVE_DURATION = 1;
    private const string UNDEFINED_TYPE = "Using an undefined item type.";

    private Transform Body => customer.MeshRoot;

    public void Begin(IUsable usable)
    {
        // The body may still be on its way back from the last spot.
        Body.SceneObject.StopTweens();
        switch (usable.UsableType)
        {
            case EUsableType.Bed:
                (customer.SelectedRoom as IBedRoom)?.ShowSleepingParticle();
                usable.ShowEffectParticle(true);
                // Ended by CustomerSleepState when its timer runs out and not by End, so the guest
                // sits up before it leaves the bed.
                animator.LyingDown(true);
                MoveOnto(usable);
                break;
            case EUsableType.SunLounger:
                usable.ShowEffectParticle(true);
                animator.DoSunbathing(true);
                MoveOnto(usable);
                break;
            case EUsableType.Massage:
                animator.TakeMassage(true);
                // The body becomes a child of the spot here, so it moves along with it, unlike
                // after MoveOnto.
                SnapTo(usable.Transform);
                break;
            case EUsableType.Pool:
                animator.Swimming(true);
                SnapTo(usable.Transform);
                usable.PlaySoundEffect();
                break;
            case EUsableType.Shower:
                animator.Shower(true);
                usable.ShowEffectParticle(true);
                MoveOnto(usable);
                // Paired with OpenBathAnimation in End, which carries the same id.
                eventBus.BroadcastEvent(EEventType.CloseBathAnimation, usable.Id);
                break;
            default:
                Log.Error(UNDEFINED_TYPE);
                break;
        }
    }

    public void End(IUsable usable)
    {
        // A guest may be called away in the middle of the glide, which would go on pulling the
        // body toward the spot.
        Body.SceneObject.StopTweens();
        // Comes before MoveBack, whose zero position is local: only under the guest does it mean
        // the guest's own place.
        Body.SetParent(customer.Transform);
        eventBus.BroadcastEvent(EEventType.OnusableUsed, usable.UsableType);
        switch (usable.UsableType)
        {
            case EUsableType.Bed:
                (customer.SelectedRoom as IBedRoom)?.HideSleepingParticle();
                usable.ShowEffectParticle(false);
                MoveBack();
                break;
            case EUsableType.SunLounger:
                usable.ShowEffectParticle(false);
                animator.DoSunbathing(false);
                MoveBack();
                break;
            case EUsableType.Massage:
                animator.TakeMassage(false);
                SnapTo(customer.Transform);
                break;
            case EUsableType.Pool:
                animator.Swimming(false);
                // Glides out, although Begin snapped the body in.
                MoveBack();
                break;
            case EUsableType.Shower:
                animator.Shower(false);
                usable.ShowEffectParticle(false);
                (customer.SelectedRoom as IServiceRoom)?.ConsumeItem(customer);
                // A shower is paid for as it ends, in the room where it was taken; this is
                // separate from the tip in CustomerMovePayTipState.
                customer.SelectedRoom?.AddTip(customer);
                MoveBack();
                eventBus.BroadcastEvent(EEventType.OpenBathAnimation, usable.Id);
                break;
            default:
                Log.Error(UNDEFINED_TYPE);
                break;
        }
    }

    /// <summary>Stands the guest on its feet at once, whatever it was doing.</summary>
    public void Reset()
    {
        Body.SceneObject.StopTweens();
        // Needs nothing but the guest, so it also works when the spot has vanished or the guest
        // goes back to the pool. The tweens are stopped first, or they would move the body off
        // again.
        SnapTo(customer.Transform);
        animator.LyingDown(false);
        animator.DoSunbathing(false);
        animator.TakeMassage(false);
        animator.Swimming(false);
    }

    // Under no parent, so that the body outlives a bed that is redecorated away beneath it.
    private void MoveOnto(IUsable usable)
    {
        Body.SetParent(null);
        // With no parent, the spot's world position and rotation serve as targets unchanged.
        Body.MoveTo(usable.Transform.Position, MOVE_DURATION);
        Body.RotateTo(usable.Transform.Rotation, MOVE_DURATION);
    }

    private void MoveBack()
    {
        Body.LocalMoveTo(Vector3.Zero, MOVE_DURATION);
        Body.LocalRotateTo(Quaternion.Identity, MOVE_DURATION);
    }

    private void SnapTo(Transform parent)
    {
        // The old world pose is dropped and the local one zeroed, so the body sits exactly on the
        // new parent in the same frame.
        Body.SetParent(parent, keepWorldPose: false);
        Body.LocalPosition = Vector3.Zero;
        Body.LocalRotation = Quaternion.Identity;
    }
}
