namespace LadleLane.Playtest.Endure;

/// <summary>When the child is killed: just after the record changed, while a purchase or a download is written, or at any moment.</summary>
public enum KillKind { Save, Buy, Download, Any }
