/*
 * Moves the freeze particle from its start to the clock and handles the burst. FlyAsync resets the
 * particle, points the configured tweens at the current positions, plays the sequence and
 * completes on landing. Explode then restarts the burst, and RecallParticle stops the trail and
 * puts the particle back. The explosion emitter is handled apart from the trail emitters
 * throughout, so that it does not go off in flight.
 */
using Vestry.Game.Ui.Sequences;
using Vestry.Game.Ui.Sequences.Kinds;

namespace Vestry.Game.Boosters.Timing;

// The snowflake that flies to the clock and bursts there.
public sealed partial class BoosterFreeze
{
    internal const string FlightSequence = "ParticleFly";
    internal const string MoveX = "MainMove X";
    internal const string MoveY = "MainMove Y";

    /// <summary>Without a <see cref="FlightSequence"/> the flight never ends.</summary>
    internal CustomTweenManager particleMoveAnimation = null!;

    internal Node freezeParticle = null!;
    internal Node particleDestination = null!;
    internal Node particleStart = null!;
    internal ParticleEmitter? explosionParticles;

    /// <summary>In world units.</summary>
    internal float particleDestinationYOffset = 0;

    /// <summary>
    /// Inactive emitters are included, so the setting also reaches those whose nodes are switched
    /// off at the time.
    /// </summary>
    public void EnableParticleEmission(bool enable, bool excludeExplosion = false)
    {
        foreach (var emitter in freezeParticle.FindAll<ParticleEmitter>(includeInactive: true))
        {
            if (!excludeExplosion || emitter != explosionParticles)
                emitter.IsEmitting = enable;
        }
    }

    private async Task FlyAsync(CancellationToken token)
    {
        // Has to precede the activation below, which could otherwise set off the burst at the
        // start of the flight.
        explosionParticles?.PlaysOnEnable = false;
        ClearExplosion();
        freezeParticle.Position = particleStart.Position;
        freezeParticle.IsActive = true;
        EnableParticleEmission(true, excludeExplosion: true);

        // The offset shifts the target along Y only: a destination of (100, 200) with an offset of
        // 50 gives (100, 250).
        var end = particleDestination.Position + particleDestinationYOffset * Vector2.UnitY;
        Aim(MoveX, Axis.X, end);
        Aim(MoveY, Axis.Y, end);
        foreach (var offset in particleMoveAnimation.GetTweensFromSequenceName<CustomTweenOffsetMoveSettings>(FlightSequence))
            offset.targetTransform = freezeParticle;

        bool hasLanded = false;
        // The callback only sets a flag, which the wait below polls; that turns the end of the
        // sequence into something that can be awaited and cancelled.
        particleMoveAnimation.Apply(FlightSequence, endCallback: () => hasLanded = true);
        await Frames.WaitUntil(() => hasLanded, token);
        // Puts the particle exactly on the target, whatever the offset tweens added to its path.
        freezeParticle.Position = end;
    }

    private void Aim(string tweenName, Axis axis, Vector2 end)
    {
        // Looks only in the first sequence of the list and takes the first match. A missing tween
        // is logged and the flight goes on without that axis being aimed.
        var moves = particleMoveAnimation.sequenceSettingsList[0].Entries<CustomTweenMoveSettings>(tweenName);
        if (moves.FirstOrDefault() is not { } move)
        {
            Log.Error($"{tweenName} tween setting not found");
            return;
        }

        // Both tweens get the same end points but animate one axis each, so X and Y can follow
        // different curves without overwriting each other.
        move.targetTransform = freezeParticle;
        (move.startPosition, move.endPosition) = (new Vector3(particleStart.Position, 0), new Vector3(end, 0));
        (move.animateX, move.animateY, move.animateZ) = (axis == Axis.X, axis == Axis.Y, false);
    }

    private void Explode()
    {
        // The node is activated first and old particles are cleared, so each burst starts afresh.
        explosionParticles?.Node.IsActive = true;
        ClearExplosion();
        explosionParticles?.Play();
    }

    private void ClearExplosion()
    {
        explosionParticles?.Stop();
        explosionParticles?.Clear();
    }

    private void RecallParticle()
    {
        // The explosion is left out, so recalling the particle does not cut off a burst still
        // emitting.
        EnableParticleEmission(false, excludeExplosion: true);
        freezeParticle.Position = particleStart.Position;
    }
}
