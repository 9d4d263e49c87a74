/*
 * Grades vehicles from C to SPlus; a row left unset is C.
 */
namespace PloverGame.Ultilities;

public enum VEHICLERANK
{
    C,
    B,
    A,
    S,
    SPlus,
}
