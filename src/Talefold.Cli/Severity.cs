/*
 * Grades a finding; Error comes first, so it is the default value.
 */
namespace Talefold.Cli;

public enum Severity { Error, Warning }
