/*
 * Says whether a privacy options entry is needed, Unknown until consent is settled.
 */
namespace Plover.Services.Local;

public enum PrivacyOptionsRequirement
{
    Unknown,
    NotRequired,
    Required,
}
