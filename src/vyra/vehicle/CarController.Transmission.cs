namespace Vyra;

public partial class CarController
{
    /// <summary>Wheel rpm a gear may run past the engine's before its torque turns to braking.</summary>
    private const float OverspeedAllowance = 400f;

    /// <summary>First gear is left for neutral only when the engine has fallen this close to idle.</summary>
    private const float IdleMarginForNeutral = 10f;

    /// <summary>Shifts up one gear, unless a shift is under way or the car is in its top gear.</summary>
    public void NextGear()
    {
        if (InChangeGear || CurrentGear >= Gearbox.GearsRatio.Length)
        {
            return;
        }

        CurrentGear++;
        ChangeGearTimer = Gearbox.ChangeUpGearTime;
        PlayBackfireWithProbability();
    }

    /// <summary>Shifts down one gear, unless a shift is under way or the car is in reverse.</summary>
    public void PrevGear()
    {
        if (InChangeGear || CurrentGear < 0)
        {
            return;
        }

        CurrentGear--;
        ChangeGearTimer = Gearbox.ChangeDownGearTime;
    }

    private void UpdateTransmission()
    {
        ApplyMotorTorque();
        if (ChangeGearTimer > 0f)
        {
            ChangeGearTimer -= Time.PhysicsStep;
        }

        if (ChangeGearTimer <= 0f && Gearbox.AutomaticGearBox)
        {
            ShiftAutomatically();
        }
    }

    private void ApplyMotorTorque()
    {
        if (IsNearZero(CurrentAcceleration))
        {
            foreach (Wheel wheel in DriveWheels)
            {
                wheel.SetMotorTorque(0f);
            }

            return;
        }

        float ratio = AllGearsRatio[CurrentGearIndex];
        float torque = ChangeGearTimer > 0f ? 0f : CurrentAcceleration * CurrentMotorTorque * MaxMotorTorque * ratio;
        float wheelLimit = ratio == 0f ? 0f : EngineRPM / ratio;
        float allowance = MathF.Abs(OverspeedAllowance / ratio);
        foreach (Wheel wheel in DriveWheels)
        {
            float wheelRpm = wheel.RPM;
            float overspeed = MathF.Abs(wheelRpm) / (allowance + MathF.Abs(wheelLimit));
            bool overruns = wheelLimit != 0f && MathF.Sign(wheelRpm) == MathF.Sign(wheelLimit) && overspeed >= 1f;
            wheel.SetMotorTorque(overruns ? torque * (1f - overspeed) : torque);
        }
    }

    private void ShiftAutomatically()
    {
        bool slipping = false, grounded = false;
        float rpmSum = 0f;
        foreach (Wheel wheel in DriveWheels)
        {
            slipping |= wheel.CurrentForwardSlip > Gearbox.MaxForwardSlipToBlockChangeGear;
            grounded |= wheel.IsGrounded;
            rpmSum += wheel.RPM;
        }

        (float throttle, float brake) = ReadPedals();
        if (grounded && !slipping && EngineRPM > Engine.RPMToNextGear && CurrentGear >= 0 && CurrentGear < Gearbox.GearsRatio.Length)
        {
            NextGear();
        }
        else if (CurrentGear > 0 && ShouldShiftDown())
        {
            PrevGear();
        }
        else if (CurrentGear == 0)
        {
            if (brake > 0f)
            {
                CurrentGear = -1;
            }
            else if (throttle > 0f)
            {
                CurrentGear = 1;
            }
        }
        else if (((CurrentGear < 0 && rpmSum >= 0f) || CurrentSpeed < 1f) && IsNearZero(throttle))
        {
            CurrentGear = 0;
        }
    }

    /// <summary>Whether the engine, one gear down and with the margin, would still turn below the up-shift point.</summary>
    private bool ShouldShiftDown()
    {
        if (CurrentGear == 1 && EngineRPM + IdleMarginForNeutral > Engine.MinRPM)
        {
            return false;
        }

        float afterShift = EngineRPM / AllGearsRatio[CurrentGearIndex] * AllGearsRatio[CurrentGearIndex - 1];
        return Engine.RPMToNextGear > afterShift + Engine.RPMToPrevGearDiff;
    }
}
