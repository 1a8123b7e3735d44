Narrator: Hail? {bg=station amb=hail}
Narrator: Nothing given. {amb}
@complete
