/*
 * Holds stunt settings and tallies as plain public fields, with one method to empty the tallies.
 */
namespace PloverGame.Ultilities;

// Settings and tallies for scoring stunts. Nothing detects stunts, so the race reads none of them.
public sealed partial class VehicleStuntDetect
{
    public float groundCheckDistance = 100f;
    public float groundSteepnessLimit = 0.5f;
    public bool detectDrift = true;
    public bool detectJump = true;
    public bool detectFlips = true;
    public bool triggerStart = true;
    /// <summary>
    /// Differs from the list below only by its capital; ResetStunts empties the list and leaves
    /// this array alone.
    /// </summary>
    public Stunt[] Stunts = [];
    public List<Stunt> stunts = [];
    public List<Stunt> doneStunts = [];
    public Vector3 flipPower;
    public Vector3 rotationCorrection;
    public float diveFactor;
    public bool drifting;

    /// <summary>In metres.</summary>
    public float driftDist;
    public float jumpDist;
    public string flipString = "";
    public Transform? frontLens;
    public MeshRenderer? lightMesh;
    public ParticleEmitter? windPartile;
    public Transform? forceCameraPos;
    public Vector3 shadowOffset;
    public bool forceBrake;
    public bool hasRepostion;

    /// <summary>
    /// Empties the lists in place, so a reference held elsewhere sees them cleared too. The
    /// drifting flag and the settings keep their values.
    /// </summary>
    public void ResetStunts()
    {
        jumpDist = driftDist = 0f;
        stunts.Clear();
        doneStunts.Clear();
        flipString = "";
    }
}
