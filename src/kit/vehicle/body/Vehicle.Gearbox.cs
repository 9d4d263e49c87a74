using System.Globalization;
using System.Runtime.InteropServices;

namespace Kestrel.Core;

// Choosing gears, and the timed change from one to the next.
public partial class Vehicle
{
    // Arguments of ChangeGear only; the forward gears follow from 0.
    private const int ReverseGear = -2;
    private const int NeutralGear = -1;

    /// <summary>Room for the overlaps of ordinary driving, so that shifting allocates nothing; more grow the lists.</summary>
    private const int UsualOverlaps = 4;

    /// <summary>
    /// The changes that wait for their clutch, oldest first. A reset can start a change while another waits, and each sets its
    /// own gear when its wait is over, however many there are.
    /// </summary>
    [Transient]
    private readonly List<GearChange> gearChanges = new(UsualOverlaps);

    /// <summary>The spells after an up-shift during which down-shifts wait; the first to end allows them again.</summary>
    [Transient]
    private readonly List<Countdown> shiftDownSpells = new(UsualOverlaps);

    /// <summary>The engine speed at which the torque has fallen to the shift torque, as a share of the maximum.</summary>
    private float gearShiftRPMFactor;
    private bool canShiftDown = true;

    /// <summary>"R", "N" or the gear's number from 1; "N" during a change.</summary>
    public string CurrentGearToString { get; private set; } = "N";

    /// <summary>The forward speed in km/h, with some of the wheel spin counted in.</summary>
    private float GearboxSpeed =>
        Transform.DirectionToLocal(Rigidbody.Velocity).Z * KitMath.KmhPerMetrePerSecond
        * (1f + MathF.Min(Utility.ClampInfinity(stats.AverageMotorWheelsForwardSlip), 0.25f));

    /// <summary>The brake pedal as far as it holds the gearbox in neutral: only where burnouts are not allowed.</summary>
    private float HoldingBrake => ForbidsBurnouts ? inputs.BrakePedal : 0f;

    private bool ForbidsBurnouts => Transmission.Gearbox == TransmissionModule.GearboxType.Automatic && !Settings.burnoutsForAutomaticTransmissions;

    private bool AsksForReverse => inputs.BrakePedal * (1f - inputs.FuelPedal) - inputs.ClutchPedalOrHandbrake > 0f;

    private bool IsCoasting => canShiftDown && Scalar.Approximately(inputs.RawFuel - inputs.ClutchPedalOrHandbrake, 0f);

    internal void RefreshGearShiftRPMFactor()
    {
        float multiplier = Transmission.GearShiftTorqueMultiplier;
        if (Engine is not { } engine || Scalar.Approximately(multiplier, 0f))
        {
            gearShiftRPMFactor = 1f;
            return;
        }

        float rpm = Behaviour.PeakTorqueRPM;
        if (!Scalar.Approximately(multiplier, 1f))
        {
            Curve torque = Behaviour.TorqueCurve;
            float shiftTorque = Transmission.GearShiftTorque;
            while (rpm <= engine.MaximumRPM && torque.Evaluate(rpm) > shiftTorque)
            {
                rpm++;
            }
        }

        gearShiftRPMFactor = MathF.Min(rpm / engine.MaximumRPM, 1f);
    }

    /// <summary>The km/h at which a forward gear shifts up by itself.</summary>
    internal float GearShiftSpeed(int gear)
    {
        float reach = Transmission.GetShiftUpSpeed(gear) * MathF.Max(Transmission.Efficiency, 0.25f);
        return reach * Utility.InverseLerp(Transmission.GetMinSpeedTarget(1, gear) / reach, 1f, gearShiftRPMFactor);
    }

    private void GearBox()
    {
        if (stats.IsChangingGear || MotorWheels.Length == 0)
        {
            return;
        }

        if (Settings.ManualTransmission && AI is null)
        {
            ShiftByHand();
        }
        else if (stats.IsNeutral)
        {
            ShiftFromNeutral(GearboxSpeed);
        }
        else if (stats.IsReversing)
        {
            ShiftFromReverse(GearboxSpeed);
        }
        else
        {
            ShiftFromForward(GearboxSpeed);
        }
    }

    private void ShiftFromNeutral(float speed)
    {
        if (!stats.IsEngineRunning)
        {
            return;
        }

        float rollingSpeed = MathF.Round(speed * (1f - inputs.ClutchPedalOrHandbrake));
        if (inputs.FuelPedal * (1f - HoldingBrake) - inputs.ClutchPedalOrHandbrake > 0f || rollingSpeed > 0f)
        {
            SearchGear(speed, 1f);
        }
        else if (AsksForReverse || rollingSpeed < 0f)
        {
            Shift(ReverseGear);
        }
    }

    private void ShiftFromReverse(float speed)
    {
        float slowEnough = -0.2f * (4f * Transmission.GetMinSpeedTarget(-1, 0) + Transmission.GetSpeedTarget(-1, 0));
        bool asksForForward = inputs.FuelPedal * (1f - inputs.BrakePedal) - inputs.ClutchPedalOrHandbrake > 0f;
        if (stats.IsEngineRunning && speed >= slowEnough && asksForForward)
        {
            SearchGear(speed, 1f);
        }
        else if (!stats.IsEngineRunning || (KitMath.ReadsZero(speed) && !AsksForReverse) || (MathF.Round(stats.CurrentSpeed) < 1f && IsCoasting))
        {
            Shift(NeutralGear);
        }
    }

    private void ShiftFromForward(float speed)
    {
        // A restarted vehicle is in no gear yet; with the throttle already down nothing else would take it to neutral.
        bool isUnengaged = AI is null && stats.Direction == 0;
        if (!stats.IsEngineRunning || isUnengaged)
        {
            Shift(NeutralGear);
        }
        else if (speed < 1f && AsksForReverse)
        {
            Shift(ReverseGear);
        }
        else if (KitMath.ReadsZero(speed) && inputs.FuelPedal - HoldingBrake - inputs.ClutchPedalOrHandbrake <= 0f)
        {
            Shift(NeutralGear);
        }
        else
        {
            FollowSpeed(speed);
            if (MathF.Round(stats.CurrentSpeed) <= 1f && IsCoasting)
            {
                Shift(NeutralGear);
            }
        }
    }

    private void FollowSpeed(float speed)
    {
        int gear = stats.CurrentGear;
        float hysteresis = Utility.Lerp(1f, 0.9f, inputs.RawFuel - inputs.ClutchPedalOrHandbrake);
        if (!Transmission.IsTopGear(gear) && speed > GearShiftSpeed(gear))
        {
            ShiftUp(gear + 1);
        }
        else if (canShiftDown && gear >= 1 && speed < GearShiftSpeed(gear - 1) * hysteresis)
        {
            Shift(gear - 1);
        }
    }

    private void ShiftByHand()
    {
        int gear = stats.CurrentGear;
        if (inputs.GearShiftUpWasPressed && !Transmission.IsTopGear(gear))
        {
            ShiftUp(stats.IsReversing ? NeutralGear : stats.IsNeutral ? 0 : gear + 1);
        }
        else if (inputs.GearShiftDownWasPressed && (gear >= 1 || stats.Direction == 1))
        {
            Shift(gear - 1);
        }
        else if (inputs.GearShiftDownWasPressed && (!Settings.useEngineStalling || GearboxSpeed < Transmission.GetMinSpeedTarget(1, 0)))
        {
            Shift(ReverseGear);
        }
    }

    private void Shift(int gear) => ChangeGear(gear, immediate: false);

    private void ShiftUp(int gear)
    {
        if (stats.EngineRPM >= engineAccess.redlineRPM)
        {
            GearShiftUpEffects();
        }

        Shift(gear);
    }

    /// <summary>Changes to the lowest gear that reaches beyond a speed.</summary>
    private void SearchGear(float speed, float factor)
    {
        int gear = 0;
        while (!Transmission.IsTopGear(gear) && speed >= Transmission.GetShiftUpSpeed(gear) * factor)
        {
            gear++;
        }

        ChangeGear(gear, immediate: false);
    }

    /// <summary>
    /// Takes the clutch out and, after the clutch and shift delays, puts the gear in; the clutch comes back in after its
    /// own delay. From neutral into first or reverse, or when immediate, all of it happens at once.
    /// </summary>
    internal void ChangeGear(int gear, bool immediate)
    {
        if ((gear == ReverseGear && stats.IsReversing) || gear >= Transmission.GearsCount || !SceneObject.ActiveInTree)
        {
            return;
        }

        BeginGearChange(gear);
        immediate |= stats.IsNeutral && (gear is 0 or ReverseGear);
        if (immediate)
        {
            EngageGear(gear);
            EndGearChange();
            return;
        }

        var change = new GearChange { gear = gear };
        change.wait.Start(Transmission.ClutchOutDelay + Transmission.ShiftDelay);
        gearChanges.Add(change);
    }

    /// <summary>Moves the waiting gear changes and shift-down spells on; runs after the frame updates, as routines would.</summary>
    private void AdvanceGearChanges()
    {
        for (int i = shiftDownSpells.Count - 1; i >= 0; i--)
        {
            if (shiftDownSpells[i].IsDue)
            {
                shiftDownSpells.RemoveAt(i);
                canShiftDown = true;
            }
        }

        int index = 0;
        while (index < gearChanges.Count)
        {
            ref GearChange change = ref CollectionsMarshal.AsSpan(gearChanges)[index];
            if (!change.wait.IsDue)
            {
                index++;
            }
            else if (!change.isEngaged)
            {
                EngageGear(change.gear);
                change.isEngaged = true;
                change.wait.Start(Transmission.ClutchInDelay);
                index++;
            }
            else
            {
                gearChanges.RemoveAt(index);
                EndGearChange();
            }
        }
    }

    /// <summary>Deactivating the vehicle ends its waits, as it would end its routines.</summary>
    private void ForgetGearChanges()
    {
        gearChanges.Clear();
        shiftDownSpells.Clear();
        canShiftDown = true;
    }

    private void BeginGearChange(int gear)
    {
        bool isForward = gear >= 0;
        bool isUp = isForward ? gear > stats.CurrentGear || stats.IsNeutral : gear >= stats.Direction;
        bool isDown = !isUp && (!isForward || gear < stats.CurrentGear);
        stats.IsChangingGear = true;
        stats.IsChangingGearUp |= isUp;
        stats.IsChangingGearDown |= isDown;
        CurrentGearToString = "N";
        if (stats.IsEngineRunning && isUp)
        {
            SFX?.GearboxShiftUp();
        }
        else if (stats.IsEngineRunning && isDown)
        {
            SFX?.GearboxShiftDown();
        }
    }

    private void EngageGear(int gear)
    {
        stats.CurrentGear = Math.Max(gear, 0);

        // An AI driver says for itself which way it goes.
        if (AI is null)
        {
            stats.Direction = Math.Sign(gear - NeutralGear);
        }

        stats.IsNeutral = stats.Direction == 0;
        stats.IsReversing = stats.Direction < 0;
        RefreshTargetSpeeds();
    }

    private void EndGearChange()
    {
        if (stats.IsChangingGearUp || (stats.IsChangingGearDown && stats.IsReversing))
        {
            WaitForShiftDown();
        }

        CurrentGearToString = stats.IsReversing ? "R" : stats.IsNeutral ? "N" : (stats.CurrentGear + 1).ToString(CultureInfo.InvariantCulture);
        stats.IsChangingGear = stats.IsChangingGearUp = stats.IsChangingGearDown = false;
    }

    /// <summary>The speed dips during a shift up, which must not be taken for a reason to shift back.</summary>
    private void WaitForShiftDown()
    {
        var spell = default(Countdown);
        spell.Start(2f * MathF.Max(Transmission.ClutchOutDelay + Transmission.ShiftDelay + Transmission.ClutchInDelay, 0.25f));
        shiftDownSpells.Add(spell);
        canShiftDown = false;
    }

    private void RefreshTargetSpeeds()
    {
        (int direction, int gear) = (stats.Direction, stats.CurrentGear);
        stats.CurrentGearRatio = Transmission.GetGearRatio(direction, gear);
        if (stats.IsEngineStarting)
        {
            stats.CurrentGearSpeedTarget = Transmission.GetMinSpeedTarget(1, 0);
            stats.CurrentGearMinSpeedTarget = 0f;
            return;
        }

        stats.CurrentGearSpeedTarget = Transmission.GetGearShiftOverrideSpeed(gear, out float speed) ? speed : Transmission.GetSpeedTarget(direction, gear);
        stats.CurrentGearMinSpeedTarget = Transmission.GetMinSpeedTarget(direction, gear);
    }

    private void GearShiftUpEffects()
    {
        if (Behaviour.IsTurbocharged)
        {
            SFX?.TurbochargerGearBlowout();
        }

        if (Behaviour.IsSupercharged)
        {
            SFX?.SuperchargerGearBlowout();
        }

        if (Behaviour.useExhaustEffects && Rng.Value < Behaviour.ExhaustFlameEmissionProbability)
        {
            Backfire();
        }
    }

    private void Backfire()
    {
        SFX?.ExhaustPop();
        VFX?.ShootExhaustFlames();
    }

    /// <summary>One gear change that waits: first for the clutch to come out and the lever to move, then for the clutch to come back in.</summary>
    private struct GearChange
    {
        public int gear;
        public bool isEngaged;
        public Countdown wait;
    }
}
