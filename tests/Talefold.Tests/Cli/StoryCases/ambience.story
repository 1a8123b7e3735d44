# Ambience starts with a line, plays on under the music and stops with another line.
Narrator: Rain on the station roof. {bg=station music=calm amb=rain}
Narrator: The doors open.
Narrator: Inside, quiet. {amb=stop}
@complete
