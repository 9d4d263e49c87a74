namespace Kestrel.Core;

// Starting, growing and ending the wheel's tyre marks.
public sealed partial class VehicleWheel
{
    public sealed partial class VFXSheet
    {
        private void LayMarks()
        {
            bool slips = currentGround >= 0 && (wheel.totalSlip >= ground.SlipValue || ground.useSpeedEmission);
            if (slips && !damageStateChanged)
            {
                if (currentGroundMark < 0)
                {
                    StartMark();
                    return;
                }

                if (ExtendMark(ground.useSpeedEmission ? 1f : wheel.totalSlip))
                {
                    return;
                }
            }

            EndMark();
        }

        /// <summary>Takes a new slot, or the empty last one, and lays a mark in it; it may stay empty, and the next update ends it.</summary>
        private void StartMark()
        {
            if (groundMarks.Count == 0 || groundMarks[^1] is not null)
            {
                groundMarks.Add(null);
            }

            currentGroundMark = groundMarks.Count - 1;
            groundMarks[currentGroundMark] ??= VehicleWheelMark.CreateNew(wheel, 0f);
        }

        private bool ExtendMark(float slip) =>
            currentGroundMark >= 0 && groundMarks[currentGroundMark] is { } mark && mark.IsAlive() && mark.UpdateMark(wheel, slip);

        /// <summary>A last, clear section; a mark too short to see is hidden.</summary>
        private void EndMark()
        {
            if (currentGroundMark >= 0 && groundMarks[currentGroundMark] is { } mark && mark.IsAlive())
            {
                mark.UpdateMark(wheel, 0f);
                if (mark.AnchorsCount <= 2 && mark.renderer is { } renderer)
                {
                    renderer.Enabled = false;
                }
            }

            currentGroundMark = -1;
        }
    }
}
