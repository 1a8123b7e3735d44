# Chapter 13: the storm
Narrator: The harbour in the storm. Rain came sideways off the sea, and the boats knocked together in their moorings like nervous teeth. {bg=harbor music=tense amb=rain}
Narrator: Thunder cracked right over the quay, so loud the lamps flickered. {sfx=thunder}
Theo: She took the Kittiwake. Eighteen feet. Bad motor. I told her. {char=2 pos=2 dist=1 expr=angry}
Theo: The Teeth are past the point. In this dark she won't see them. {char=2 pos=2 dist=1 expr=sad}
Narrator: Boots on the wet planks. Maren came down the quay in an oilskin, her braid plastered to her back, moving faster than a woman her age had any right to. {sfx=footsteps}
@enter {char=2 pos=3 dist=1 expr=sad}
Maren: Theo Quill. You're taking the workboat out. {char=5 pos=1 dist=1 expr=neutral}
Theo: Try and stop me. {char=2 pos=3 dist=1 expr=angry}
Maren: Not here to stop you. Here to say you'll have a light. I'm going up. {char=5 pos=1 dist=1 expr=thinking}
Theo: Lamp's been dead twenty years. Council cut the power. {char=2 pos=3 dist=1 expr=surprised}
Maren: Oiled it every Sunday for twenty years. The council can write me a letter. {char=5 pos=1 dist=1 expr=angry}
Narrator: And she was gone, up the hill toward the headland, her lantern bobbing through the rain.
@leave {char=5}
Theo: Stay here. Please. I can't look for her and worry about you. {char=2 pos=2 dist=1 expr=sad}
?
  + "I'm coming. You need another pair of eyes." -> come13
  + [10] Take his face in your hands and tell him the truth. -> truth13
*come13
<myname>: You need someone to hold the torch while you steer. I'm coming. Don't waste time arguing.
Theo: You're impossible. Life jacket. Now. {char=2 pos=2 dist=1 expr=thinking next=boat13}
*truth13
Narrator: You took his face in both hands. It was cold and wet and he stopped talking at once.
<myname>: Listen to me. I'm not waiting on a quay wondering if you're coming back. Not you. Not tonight.
Theo: <myname>. {char=2 pos=2 dist=1 expr=shy}
<myname>: Whatever this is between us, I want the chance to find out. So we bring her home together, and then we find out.
Theo: Deal. Every word. Life jacket. Before I kiss you in front of the harbour. {char=2 pos=2 dist=1 expr=smile}
Narrator: He didn't wait for an answer. He kissed your forehead, quick and fierce, and tossed you a life jacket. {sfx=heartbeat next=boat13}
*boat13
@out
Narrator: Past the harbour wall the sea stood up in black hills. The workboat climbed each one and fell off the top like a dropped tray. {bg=storm_sea music=tense}
Narrator: A wave broke over the bow and the whole boat shuddered under you. {shake}
Theo: Torch high! Left, then right. Slow! {char=2 pos=2 dist=1 expr=angry}
<myname>: I can't see anything! Just rain and more rain!
@notify Ellis: Engine's dead. Rocks everywhere. I can see the point. Sorry sorry sorry
Theo: She's alive. By the point. Right on the Teeth. {char=2 pos=2 dist=1 expr=surprised}
Theo: Ten minutes. Then the tide has her. Think. How do we find her? {char=2 pos=2 dist=1 expr=thinking}
?
  + Shout her name into the wind. -> shout13
  + Call her phone and look for the glow. -> phone13
  + Cut the engine and listen. -> listen13
*shout13
<myname>: ELLIS! ELLIS QUILL!
Narrator: The wind ripped the name out of your mouth. But somewhere off to starboard, faint as a gull, something shouted back.
Theo: There! Starboard! Hold on! {char=2 pos=2 dist=1 expr=surprised next=light13}
*phone13
Narrator: You dialled. Far off in the dark, low on the water, a tiny square of light blinked on and off, on and off, as it rang. {sfx=phone_buzz}
Theo: That's her! Holding it up! Clever girl. Stupid, brilliant girl. {char=2 pos=2 dist=1 expr=laugh next=light13}
*listen13
<myname>: Theo, cut the engine. Just for a second. Listen.
Narrator: The engine died. In the roar of the storm there was one sound that didn't belong: metal, banging on metal, in threes. {sfx=bell}
Theo: Pump handle on the hull. Three and three. Dad taught us both. {char=2 pos=2 dist=1 expr=sad next=light13}
*light13
Narrator: And then, above you, the headland caught fire. A white beam swung out over the water, slow and enormous, the first true beam in twenty years.
Theo: Maren did it. She actually did it. {char=2 pos=2 dist=1 expr=surprised}
Narrator: The beam swept over the sea and for one long second it showed you everything: the black rocks, the foam, and a small boat wedged between them.
Narrator: A girl in a hoodie was clinging to its rail, waving both arms like someone trying to stop a bus.
Theo: Ellis! Grab the line! Don't let go! {char=2 pos=2 dist=1 expr=angry}
Narrator: He threw. The rope uncoiled through the rain, and fell across her arms, and she grabbed it with both hands. {sfx=waves}
Narrator: It took both of you to haul her across the gap. She came over the side in a tangle of wet hoodie and landed on you both. {shake}
@enter {char=2 pos=3 dist=1 expr=sad}
Ellis: Hi. So. On a scale of one to ten, how grounded am I? {char=7 pos=1 dist=1 expr=shy}
Theo: Eleven. Twelve. Forever. Hurt? Where? {char=2 pos=3 dist=1 expr=angry}
Ellis: Only my pride and my left everything. I'm fine. I'm sorry. I just wanted Dad's pots back before the storm took them. {char=7 pos=1 dist=1 expr=sad}
Ellis: They've been out there since he... They're the last thing with his name on. I didn't want the sea to have those too. {char=7 pos=1 dist=1 expr=sad}
Narrator: Theo didn't say anything. He pulled his sister into his arms, and held her so tightly she squeaked.
@out
Narrator: The quay was crowded with torches and blankets. It seemed half the town had come down in their pyjamas and raincoats. {bg=harbor music=warm amb=sea}
Narrator: A cheer went up when the workboat nosed in against the wall, and someone started ringing the harbour bell. {sfx=bell}
@enter {char=3 pos=3 dist=1 expr=surprised}
Iris: Blankets! Everybody out of the way of the blankets! {char=1 pos=1 dist=1 expr=laugh}
June: And the big flask! Hot chocolate, enough sugar to restart a heart. Drink it. All of it. Now! {char=3 pos=3 dist=1 expr=smile}
Ellis: You're all looking at me like I'm a kitten that fell down a well. {char=7 pos=2 dist=2 expr=shy}
June: You are a kitten that fell down a well. A very brave, very soggy kitten. {char=3 pos=3 dist=1 expr=laugh}
@leave {char=1}
Ellis: <myname>. You came out. You didn't have to. What do I say? {char=7 pos=2 dist=2 expr=shy}
?
  + "Next time, text before you go, not after." -> scold13
  + Hug her, wet hoodie and all. -> hug13
*scold13
<myname>: You say, next time you text me before you go, not once you're sitting on a rock. {set=textfirst13}
Ellis: Deal. I'll text you from the harbour. And I'll bring snacks. {char=7 pos=2 dist=2 expr=laugh next=lamp13}
*hug13
Narrator: You hugged her, wet hoodie and all. She stiffened, and then she hugged back, hard, like someone much younger.
Ellis: Don't tell anyone I cried. It was rain. Mostly rain. {char=7 pos=2 dist=2 expr=sad next=lamp13}
*lamp13
Narrator: Above the town, the lighthouse beam kept turning. Round and round, patient as breathing, as if it had never stopped.
@leave {char=3}
Theo: Someone should thank Maren. If I stop moving, I fall over. {char=2 pos=1 dist=1 expr=smile}
Ellis: He says that every night after dinner too. {char=7 pos=2 dist=2 expr=laugh}
<myname>: I'll go. Look after your sister.
@out
Narrator: The lamp room at the top of the lighthouse. Two hundred steps, and your legs burned on every one. The great lens turned in its brass cage, humming. {bg=lighthouse_room music=mysterious amb=stop}
Narrator: Maren sat on the floor with her back against the wall, oil on her hands, her eyes on the light.
Maren: She's safe? {char=5 pos=2 dist=1 expr=sad}
<myname>: She's safe. Her brother's safe. Half the town is drinking June's hot chocolate in the rain.
Maren: Good. Good. Sit, love. You're blocking a very old friend. {char=5 pos=2 dist=1 expr=smile}
<myname>: It was you, wasn't it? The flash I saw the night I came home. And again in the first storm.
Maren: I test her now and then. Nobody looking. That first night, I wanted Rosa's grandchild to know someone was awake. {char=5 pos=2 dist=1 expr=shy}
Maren: Last time this lamp was all that stood between a boat and the rocks, it was dark. {char=5 pos=2 dist=1 expr=sad}
<myname>: The night of the Marigold.
Maren: I watched it from the water. The dark where this light should have been. {char=5 pos=2 dist=1 expr=thinking}
Narrator: She turned to you, and her eyes were wet in the white swinging light. {sfx=heartbeat}
Maren: Rosa's kitchen. Tomorrow. Kettle on. Forty years I've kept this. I'm too tired for one more. {char=5 pos=2 dist=1 expr=sad}
@complete
