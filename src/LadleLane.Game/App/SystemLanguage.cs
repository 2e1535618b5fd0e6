namespace LadleLane.Game.App;

/// <summary>The languages a device can report. Saves hold these values, and the text tables are headed by the names.</summary>
public enum SystemLanguage { English, Spanish, French, German, Portuguese, Russian, Japanese, Unknown }
