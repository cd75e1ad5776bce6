// The fragment stage of the shadow pass, which keeps depth alone.
void main() { }
