/*
 * Turns the car's contacts and the volumes it enters into counted hits, ground flags, pickups and
 * the end of a level. The stay and end handlers keep the flags that RecoverIfUpsideDown and
 * RecoverIfStuck read in each frame, so a change here alters when the car respawns. In a Perfect
 * Lap, OnContactBegin passes hits to CountHit, which ends the race at the limit. All four handlers
 * do nothing while the game is loading.
 */
namespace PloverGame.Ultilities;

// What the car touches: the road, obstacles, traffic, pickups and the level's volumes.
public sealed partial class VehicleStuntDetect
{
    private const int HitsThatLose = 3;

    /// <summary>Hits closer together than this count as one, in seconds.</summary>
    private const float HitCooldown = 1.15f;

    private bool isVehicleGroundedRoad;
    private bool isColliderWithSomething;
    private bool isHit;
    private bool isEndPerfectMode;

    /// <summary>Whether the car's body touches anything. Wheels do not count.</summary>
    public bool isVehicleGrounded { get; private set; }

    /// <summary>The hits counted in a Perfect Lap.</summary>
    public int collisionTime { get; private set; }

    public bool isShowingFinish { get; private set; }

    public bool isShowingFailed { get; private set; }

    private static bool IsLoading => Flow.gameStatus == GAMESTATUS.Loading;

    /// <summary>
    /// With no mode at all this is false, so the ground flags still work then.
    /// </summary>
    private static bool HasLeftMode => Mode is { isInGameMode: false };

    protected override void OnContactBegin(Contact contact)
    {
        if (IsLoading || !Flow.IsInGameMode || Flow.IsInHomeScene || IsRoad(contact))
        {
            return;
        }

        Gui.canvasGame?.ShakeImageEffect(contact.RelativeVelocity.Length());
        if (Mode!.isPlaying && Tables.CurrentLevelInfo.levelMode == LEVELMODE.PerfectLap && !isEndPerfectMode)
        {
            // A hit within the cooldown stops here, so it does not throw traffic aside either.
            if (isHit)
            {
                return;
            }

            CountHit(Mode);
        }

        if (contact.Collider.SceneObject.Layer == GameLayers.Traffic && contact.Body is { } struck)
        {
            StartRoutine(ThrowAside(struck));
        }
    }

    protected override void OnContactStay(Contact contact)
    {
        if (IsLoading)
        {
            return;
        }

        // Only ever adds: touching the road does not undo an obstacle found by another contact.
        isColliderWithSomething |= !IsRoad(contact);
        if (!HasLeftMode)
        {
            isVehicleGrounded = true;
            isVehicleGroundedRoad |= IsRoad(contact);
        }
    }

    protected override void OnContactEnd(Contact contact)
    {
        if (!IsLoading && !HasLeftMode)
        {
            // The end of one contact clears both flags, whatever it was with; a contact that
            // remains sets them again in OnContactStay. The road flag falls only when a road
            // contact ends.
            isColliderWithSomething = isVehicleGrounded = false;
            isVehicleGroundedRoad &= !IsRoad(contact);
        }
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (IsLoading)
        {
            return;
        }

        // The first of finish and failure wins: after LevelFinish, a LevelOut volume is ignored.
        bool mayEnd = Flow.IsInGameMode && !isShowingFinish && !isShowingFailed;
        switch (other.SceneObject.Tag)
        {
            case "Money":
                Collect(other, EFFECTTYPE.MoneyBlast);
                break;
            case "Boost":
                // The pad is not switched off as pickups are; Boost itself ignores a touch while a
                // push is running.
                Boost();
                break;
            case "Nitro":
                Looks.VehicleNitroBodyEffect();
                Collect(other, EFFECTTYPE.NitroBlast);
                break;
            case "LevelFinish" when mayEnd:
                isShowingFinish = true;
                break;
            case "LevelOut" when mayEnd:
                isShowingFailed = true;
                GameCanvas.ShowFailed();
                break;
        }
    }

    private static bool IsRoad(Contact contact) => contact.Collider.SceneObject.Layer == GameLayers.GroundSurfaces;

    private static IEnumerator ThrowAside(Body traffic)
    {
        const float Seconds = 0.5f;
        const float ForcePerKilogram = 20f;
        const float Radius = 50f;
        // Traffic may be destroyed during the half second, so it is checked before each push. A
        // paused frame uses up no time.
        for (float left = Seconds; left > 0f && traffic.IsAlive(); left -= Time.Delta)
        {
            if (Time.Delta > 0f)
            {
                traffic.AddExplosionForce(ForcePerKilogram * traffic.Mass, traffic.Transform.Position, Radius);
            }

            yield return null;
        }
    }

    private void Collect(Collider pickup, EFFECTTYPE effect)
    {
        var touched = pickup.Bounds.ClosestPoint(Transform.Position);
        pickup.SceneObject.SetActive(false);
        EffectManager.Instance.SpawnEffect(effect, touched);
    }

    /// <summary>
    /// Hits at 0, 1 and 1.2 seconds count as two, since the second falls within the cooldown. Once
    /// the limit is reached, isEndPerfectMode stops the counting, so the race is ended once.
    /// </summary>
    private void CountHit(GameModeBase mode)
    {
        isHit = true;
        Flow.DelayFucn(HitCooldown, () => isHit = false);
        GameCanvas.UpdateCollsionCar(++collisionTime);
        if (collisionTime == HitsThatLose)
        {
            mode.isLose = true;
            GameCanvas.ShowLevelFailWarning(true);
            mode.EndRace(() => GameCanvas.ShowTimeUpWarning(false));
            isEndPerfectMode = true;
        }
    }
}
