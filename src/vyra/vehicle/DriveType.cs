/*
 * Tells front-, rear- and all-wheel drive apart by fixed numbers.
 */
namespace Vyra;

public enum DriveType
{
    FWD = 0,
    RWD = 1,
    AWD = 2,
}
