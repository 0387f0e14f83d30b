/*
 * The consent state the settings dialog tests; just Required shows its button.
 */
namespace StageFrenzy.Game.Startup.Consent;

public enum PrivacyOptionsRequirementStatus { Undetermined, NotRequired, Required }
