namespace protocol;

/// <summary>Marks a password. No record that holds one, however deep, is ever written to the log.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class SecretAttribute : Attribute;
