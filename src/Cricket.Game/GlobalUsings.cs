// Shared with the projects built on this one.
